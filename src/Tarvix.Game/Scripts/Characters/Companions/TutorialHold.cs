namespace Tarvix.Game;

/// <summary>The tutorial holds a fight still while it waits for the player's first powerup.</summary>
public static class TutorialHold
{
    public static bool IsOn => TutorialManager.Instance.Exists() && TutorialManager.Instance.IsSoftPausedForUsePowerup;
}
