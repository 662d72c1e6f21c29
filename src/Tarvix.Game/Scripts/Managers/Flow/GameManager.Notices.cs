/*
 * Queues the notices about unlocks, research, casts and skills and shows them one popup at a time.
 * Enqueuing a notice starts the display routine unless one is running. The routine waits while a
 * fight holds the lock or another popup is in the way, then opens the popup for the notice's type.
 * A notice leaves the queue only when it is about to be shown, so stopping the routine loses none
 * that are waiting.
 */
namespace Tarvix.Game;

public sealed partial class GameManager
{
    public UIPreviewCast previewCast = null!;
    public UIPreviewResearch previewResearch = null!;
    public UISkillUnlocked skillUnlocked = null!;
    public UIItemUnlocked itemUnlocked = null!;

    private readonly Queue<TownProgressNotification> _townProgressNotifications = [];
    private bool _townProgressNotificationsLockedForFight;
    private TimedRoutine? _townProgressNotificationRoutine;

    private enum TownProgressNotificationType { BuildingUnlocked, UnitUnlocked, ResearchCompleted, CastCompleted, SkillUnlocked }

    // Building screens do not hold a notice back.
    private bool MustNoticesWait =>
        _townProgressNotificationsLockedForFight
        || IsTownProgressPopupOpen()
        || (PopupManager.Instance.Exists() && PopupManager.Instance.IsAnyNonBuildingPopupOpen());

    public void ShowResearchAnimation(Spell spell)
    {
        // Notices raised while idle progress is applied are dropped, not queued for later.
        if (!OfflineProgressService.IsApplyingIdleProgress)
            EnqueueTownProgressNotification(
                new(TownProgressNotificationType.ResearchCompleted, spell.name, SpellDisplay.Icon(spell)));
    }

    public void ShowCastAnimation(Character character, Spell spell)
    {
        if (OfflineProgressService.IsApplyingIdleProgress)
            return;
        var hero = HeroDisplay.Find(character.heroId);
        // The unit's type name stands in when no hero is found or the hero has no name.
        EnqueueTownProgressNotification(new(
            TownProgressNotificationType.CastCompleted,
            string.IsNullOrEmpty(hero?.name) ? HeroDisplay.TypeName(character.characterType) : hero.name,
            HeroDisplay.GetHeroIcon(character.heroId, character.characterType),
            spell.name,
            SpellDisplay.Icon(spell)));
    }

    public void ShowSkillUnlocked(string unitName, CharacterSpec skill)
    {
        if (OfflineProgressService.IsApplyingIdleProgress)
            return;
        var icon = UISkillUnlocked.GetSkillImage(skill);
        // The skill text travels as the secondary text with a fixed +1 after it; this popup's
        // Setup takes both texts before the icon.
        EnqueueTownProgressNotification(
            new(TownProgressNotificationType.SkillUnlocked, unitName, icon, GetSkillUnlockedText(skill) + " +1"));
    }

    public void ReleaseTownProgressNotificationsAfterFight()
    {
        // Lifting the lock is enough for a routine that is already waiting; the start call covers
        // the case where none is running.
        _townProgressNotificationsLockedForFight = false;
        StartTownProgressNotificationQueue();
    }

    private static string GetSkillUnlockedText(CharacterSpec skill) => UISkillUnlocked.GetSkillText(skill);

    public bool IsTownProgressPopupOpen() => PopupManager.IsAnyOpen(previewCast, previewResearch, skillUnlocked, itemUnlocked);

    private void EnqueueTownProgressNotification(TownProgressNotification notification)
    {
        _townProgressNotifications.Enqueue(notification);
        StartTownProgressNotificationQueue();
    }

    private void StartTownProgressNotificationQueue()
    {
        // The field may hold a routine that no longer runs, so testing for null alone would not be
        // enough.
        if (_townProgressNotificationRoutine is not { IsRunning: true } && _townProgressNotifications.Count > 0)
            _townProgressNotificationRoutine = StartRoutine(ShowTownProgressNotifications());
    }

    private IEnumerable<Wait> ShowTownProgressNotifications()
    {
        while (_townProgressNotifications.Count > 0)
        {
            // Checked anew each frame and before each notice, so a fight or popup that begins
            // meanwhile also holds back the next one.
            while (MustNoticesWait)
                yield return Wait.Frame;
            ShowTownProgressNotification(_townProgressNotifications.Dequeue());
            // Waits at least one frame before looking, then until the popup closes, so that the
            // next notice does not open on top of it.
            do
                yield return Wait.Frame;
            while (IsTownProgressPopupOpen());
        }
        _townProgressNotificationRoutine = null;
    }

    private void ShowTownProgressNotification(TownProgressNotification notification)
    {
        var (type, text, icon, secondaryText, secondaryIcon) = notification;
        switch (type)
        {
            case TownProgressNotificationType.BuildingUnlocked: itemUnlocked.SetupBuilding(text, icon); break;
            case TownProgressNotificationType.UnitUnlocked: itemUnlocked.SetupUnit(text, icon); break;
            case TownProgressNotificationType.ResearchCompleted: previewResearch.Setup(text, icon); break;
            case TownProgressNotificationType.CastCompleted: previewCast.Setup(text, icon, secondaryText, secondaryIcon); break;
            case TownProgressNotificationType.SkillUnlocked: skillUnlocked.Setup(text, secondaryText, icon); break;
        }
    }

    private sealed record TownProgressNotification(
        TownProgressNotificationType type, string primaryText, Sprite? primaryIcon,
        string secondaryText = "", Sprite? secondaryIcon = null);
}
