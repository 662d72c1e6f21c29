/*
 * Builds the fighters' templates and hands the same objects to the pool, the character rows and
 * the enemy manager, all on one root object. The templates come first because everything after
 * them refers to them.
 */
namespace Tarvix.Game.Content;

/// <summary>The managers of heroes, enemies and spells, with their templates and the pool that copies them.</summary>
public static class Fighters
{
    public static SceneObject Build()
    {
        List<Character> heroes = [.. HeroModels.Types.Select(HeroTemplates.Build)];
        // Keeps the order of Kinds, so enemies[0] matches the portrait of Kinds[0] below. Kinds
        // must not be empty.
        List<Character> enemies = [.. EnemyModels.Kinds.Select(EnemyTemplates.Build)];
        List<CharacterList> rows =
        [
            .. heroes.Select(hero => Row(hero, HeroModels.Portrait(hero.characterType))),
            Row(enemies[0], EnemyModels.Portrait(EnemyModels.Kinds[0])),
        ];

        var root = new SceneObject("Fighters");
        // OfType drops the fighters whose bulletTemplate is null, so only those with a projectile
        // add one to the pool, two copies each.
        root.Add(new ObjectPoolManager
        {
            itemsToPool =
            [
                new(HeroTemplates.Marker(), amountToPool: 1),
                .. heroes.Concat(enemies).Select(fighter => fighter.bulletTemplate).OfType<Bullet>()
                    .Select(projectile => new ObjectPoolItem(projectile.Owner, amountToPool: 2)),
                .. enemies.Select(enemy => new ObjectPoolItem(enemy.Owner, amountToPool: 2)),
            ],
        });
        root.Add(new CharacterManager { characterList = [.. rows.OrderBy(row => row.unitType)] });
        root.Add(new EnemyManager { enemyTemplates = enemies, resourceCollectingTemplate = ProjectileTemplates.Loot() });
        root.Add<SpellManager>();
        return root;
    }

    private static CharacterList Row(Character template, Sprite icon) =>
        new() { unitType = template.characterType, characterTemplate = template, icon = icon };
}
