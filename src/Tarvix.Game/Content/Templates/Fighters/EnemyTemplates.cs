namespace Tarvix.Game.Content;

/// <summary>The five kinds of enemy.</summary>
public static class EnemyTemplates
{
    /// <summary>Puts the arrival deep in the mist of the pass.</summary>
    private static readonly Vector3 BehindTheLine = new(1, 0, 0);

    public static Character Build(EnemyId kind)
    {
        var steals = kind == EnemyId.Dragon1;
        var enemy = FighterTemplate.Around(
            EnemyModels.Build(kind),
            steals ? CharacterType.EnemyDrain : CharacterType.Warrior,
            Team.Enemy,
            (EnemyModels.HeightOf(kind), EnemyModels.RadiusOf(kind)),
            steals ? FighterTrees.Drainer() : FighterTrees.Attacker());
        // They march from right to left, and would only ever be seen in profile.
        enemy.animator!.Owner.LocalRotation = Rotations.Euler(0, kind == EnemyId.Skull ? -50 : -28, 0);
        enemy.spawnOffset = BehindTheLine;
        if (kind == EnemyId.Dragon2)
            enemy.bulletTemplate = ProjectileTemplates.Fire();
        if (steals)
        {
            Overheads.AddLootBar(enemy.hpBar!);
            enemy.resourceCollectedEffect = enemy.hitObject.AddChild(Sparks.Burst(Palette.Gold));
        }
        return enemy;
    }
}
