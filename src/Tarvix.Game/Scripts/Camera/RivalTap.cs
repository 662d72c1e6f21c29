/*
 * Tracks one press from the moment it picks a rival hero until it opens the hero's popup or is
 * cancelled. TryStartFromCollider or StartCandidate stores the hero and the start point, and
 * TryOpenRivalHeroPopup uses them up. CanInspectRivalHero is asked at both ends, because a popup
 * may open or the raid may stop in between.
 */
namespace Tarvix.Game;

/// <summary>A press on a rival hero during a raid. It may still pan; if it stays put, it opens the hero's screen.</summary>
public sealed class RivalTap
{
    private Character? _rivalTapCandidate;
    private Vector2 _rivalTapStartScreenPosition;

    public static bool CanInspectRivalHero() =>
        GameManager.Instance.Exists() && GameManager.Instance.CurrentFightMode == FightMode.RivalRaid
        && RivalRaidManager.Instance.Exists() && RivalRaidManager.Instance.IsFightRunning
        && !(TutorialManager.Instance.Exists() && TutorialManager.Instance.IsRivalDragTutorialActive)
        && PopupManager.Instance.Exists() && !PopupManager.Instance.IsAnyPopupOpen();

    /// <summary>
    /// Takes only a hero that the ray hits; StartCandidate also accepts the closest one within its
    /// radius.
    /// </summary>
    public bool TryStartFromCollider(Vector2 screenPosition)
    {
        _rivalTapStartScreenPosition = screenPosition;
        _rivalTapCandidate = CanInspectRivalHero() ? ScreenPicker.FindRivalHeroFromRaycast(screenPosition) : null;
        return _rivalTapCandidate is not null;
    }

    public void StartCandidate(Vector2 screenPosition, float pickRadius)
    {
        _rivalTapStartScreenPosition = screenPosition;
        _rivalTapCandidate =
            CanInspectRivalHero() ? ScreenPicker.FindRivalHeroAtScreenPosition(screenPosition, pickRadius) : null;
    }

    public bool TryOpenRivalHeroPopup(Vector2 screenPosition, float moveThreshold)
    {
        var hero = _rivalTapCandidate;
        // Clears the candidate before the checks, so one press opens the popup once at most and a
        // failed try leaves nothing behind.
        Cancel();
        if (!hero.Exists() || !hero.CanReceiveProjectileHit || !CanInspectRivalHero()
            || ScreenPicker.IsBeyond(_rivalTapStartScreenPosition, screenPosition, moveThreshold))
            return false;
        PopupManager.Instance.holePopup.SetupRivalCharacterInfo(hero);
        return true;
    }

    public void Cancel() => _rivalTapCandidate = null;
}
