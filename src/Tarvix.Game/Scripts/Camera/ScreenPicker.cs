namespace Tarvix.Game;

/// <summary>Finds what lies under a point of the screen. Radii are pixels of a 1080-line screen.</summary>
public static class ScreenPicker
{
    public static bool TryGetWorldPosition(Vector2 screenPosition, out Vector3 worldPosition)
    {
        worldPosition = default;
        return GameCameras.GetInputCamera() is { } camera && camera.ScreenToRay(screenPosition).HitsGround(out worldPosition);
    }

    public static Building? FindBuilding(Vector2 screenPosition) =>
        Hits(screenPosition) is [var nearest, ..] ? nearest.Collider.Owner.GetInParents<Building>() : null;

    /// <summary>A building hides the heroes behind it, and a rival that is hit goes before a hero that is only near.</summary>
    public static Character? FindDraggableCharacter(Vector2 screenPosition, float radius)
    {
        foreach (var hit in Hits(screenPosition))
        {
            if (hit.Collider.Owner.GetInParents<Character>() is { } hero && hero.CanDragGuardPosition())
                return hero;
            if (hit.Collider.Owner.GetInParents<Building>() is not null)
                return null;
        }
        if (!CharacterManager.Instance.Exists() || (RivalTap.CanInspectRivalHero()
            && FindRivalHeroFromRaycast(screenPosition).Exists()))
            return null;
        var heroes = CharacterManager.Instance.Characters.Where(hero => hero.Exists() && hero.CanDragGuardPosition());
        return FindClosest(heroes, screenPosition, radius);
    }

    public static Character? FindRivalHeroFromRaycast(Vector2 screenPosition) =>
        Hits(screenPosition).Select(hit => hit.Collider.Owner.GetInParents<Character>()).FirstOrDefault(IsStandingRival);

    public static Character? FindRivalHeroAtScreenPosition(Vector2 screenPosition, float radius) =>
        FindRivalHeroFromRaycast(screenPosition)
        ?? FindClosest(
            EnemyManager.Instance.Exists() ? EnemyManager.Instance.Enemies.Where(IsStandingRival) : [], screenPosition, radius);

    /// <summary>Whether two points lie more than that many pixels of a 1080-line screen apart.</summary>
    public static bool IsBeyond(Vector2 start, Vector2 now, float pixels) =>
        Vector2.Distance(start, now) > pixels * Input.PixelScale;

    private static bool IsStandingRival(Character? character) =>
        character.Exists() && character.IsRivalHero && character.CanReceiveProjectileHit;

    // While only a Miner may be pressed, presses go through other buildings, or one that hides the Miner would trap the player.
    private static List<RayHit> Hits(Vector2 screenPosition)
    {
        var hits = GameCameras.GetInputCamera() is { } camera ? Physics.RaycastAll(camera.ScreenToRay(screenPosition)) : [];
        hits.RemoveAll(static hit => hit.Collider.Owner.GetInParents<Building>() is { } building
            && TutorialManager.Instance.Exists()
            && TutorialManager.Instance.ShouldBlockBuildingInteractionForMinerStep(building));

        // Likewise, a press where the tutorial's hand points reaches the building that it means.
        return hits.Exists(IsPointedAt) ? hits.FindAll(IsPointedAt) : hits;
    }

    private static bool IsPointedAt(RayHit hit)
    {
        var panel = TutorialManager.Instance.Exists() ? TutorialManager.Instance.tutorialController : null;
        return panel is { pointerShown: true } && hit.Collider.Owner.GetInParents<Building>()?.Owner.Position == panel.pointerUI.Position;
    }

    private static Character? FindClosest(IEnumerable<Character> characters, Vector2 screenPosition, float radius)
    {
        if (GameCameras.GetInputCamera() is not { } camera)
            return null;
        Character? closest = null;
        var best = radius * Input.PixelScale;
        foreach (var character in characters)
        {
            var anchor = camera.WorldToScreen(DrawnChest(character));
            var distance = Vector2.Distance(anchor.AsVector2(), screenPosition);
            if (anchor.Z >= 0 && distance < best)
                (closest, best) = (character, distance);
        }
        return closest;
    }

    // A crowd may draw a body a little apart from where the fighter stands, and its box goes with it. At rest the box's
    // middle is the chest.
    private static Vector3 DrawnChest(Character character) =>
        character.Owner.Get<Collider>() is { } box ? box.Bounds.Center
        : (character.hitObject.Exists() ? character.hitObject : character.Owner).Position;
}
