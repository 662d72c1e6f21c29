namespace Tarvix.Game.Content;

/// <summary>
/// Rivals are copies of the player's own templates. This marks them in red, at their feet and over their heads.
/// </summary>
public sealed class RivalColors : SceneComponent
{
    public Character hero = null!;
    public SceneObject ring = null!;

    protected override void OnFirstFrame()
    {
        if (!hero.IsRivalHero)
        {
            ring.SetActive(false);
            Enabled = false;
            return;
        }
        Overheads.Recolor(hero);
        PowerupRing.ShowAsRival(hero.powerup!);
    }

    protected override void OnLateFrame() => ring.SetActive(hero.IsAlive);
}
