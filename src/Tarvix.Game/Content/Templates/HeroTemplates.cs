/*
 * Makes the inactive scene objects for a hero and for its target mark. Build places every part of
 * a hero by the height of one box, and Marker makes a bare object with a single component. Both
 * results stay switched off until other code activates them.
 */
namespace Tarvix.Game.Content;

/// <summary>The four types of hero, and the mark on the ground that they are sent to.</summary>
public static class HeroTemplates
{
    private static readonly Vector3 InFrontOfHome = new(0, 0, -5);

    public static Character Build(CharacterType type)
    {
        var root = new SceneObject(type.ToString());
        root.SetActive(false);
        // Size.Y sets all the other heights: a Giant of 4.5 has its chest at 2.25 and its health
        // bar at 5, the others theirs at 1.5 and 3.5.
        var size = type == CharacterType.Giant ? new Vector3(3, 4.5f, 3) : new Vector3(1.8f, 3, 1.8f);
        var middle = new Vector3(0, size.Y / 2, 0);
        root.Add(new BoxCollider { Size = size, Center = middle });
        root.Add<MovementAgent>();
        return root.Add(new Character
        {
            characterType = type,
            characterTeam = Team.Player,
            spawnOffset = InFrontOfHome,
            hitObject = root.AddChild("Chest", middle),
            hitFlash = root.Add<HitFlash>(),
            hpBar = Overheads.AddHealthBar(root, size.Y + 0.5f),
            damageNumbers = Overheads.AddDamageNumbers(root, size.Y),
            buildingUpgrade = WorkBadge.AddTo(root, size.Y + 1.5f),
        });
    }

    public static SceneObject Marker()
    {
        var marker = new SceneObject(nameof(CharacterMarker));
        marker.SetActive(false);
        return marker.Add<CharacterMarker>().Owner;
    }
}
