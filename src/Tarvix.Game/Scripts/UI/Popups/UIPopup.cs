namespace Tarvix.Game;

/// <summary>A screen. It is open exactly while its object is active.</summary>
public class UIPopup : SceneComponent
{
    public const int AnimationFrameRate = 60;

    private Animator? _animator;

    public bool IsOpen => Owner.ActiveSelf;

    /// <summary>True while the close animation plays: the screen still blocks what lies behind, but takes no input.</summary>
    public bool IsClosing
    {
        get;
        private set
        {
            field = value;
            Owner.Get<Widget>()?.TakesInput = !value;
        }
    }

    public virtual void Show(Building? building = null)
    {
        // A close that is under way would hide the screen with its new content.
        if (IsClosing)
            _animator?.Rebind();
        IsClosing = false;
        Owner.SetActive(true);

        var tutorial = TutorialManager.Instance;
        tutorial.PauseMinerGuidanceForPopup();
        if (tutorial.TutorialMode && !tutorial.MinerGuidancePausedForPopup)
        {
            tutorial.HideDescription();
            tutorial.tutorialController.pointerUI.SetActive(false);
        }
        CheckHudHands();

        Host.Current.TargetFrameRate = AnimationFrameRate;
        PlayOpenSound();
    }

    public virtual void PlayOpenSound() { }

    /// <summary>Hides the screen at once; the close animation ends here.</summary>
    public virtual void Hide()
    {
        IsClosing = false;
        Owner.SetActive(false);

        var tutorial = TutorialManager.Instance;
        tutorial.CheckMinerGuidanceAfterPopup();
        if (tutorial.TutorialMode && !tutorial.MinerGuidanceActive && !tutorial.MinerGuidancePausedForPopup)
        {
            tutorial.ShowDescription();
            if (tutorial.tutorialController.pointerShown)
                tutorial.tutorialController.ShowPointerTap();
        }
        CheckHudHands();

        DataManager.Instance.SetFrameRate();
    }

    /// <summary>The player's way out, which the tutorial may refuse.</summary>
    public virtual void Close()
    {
        if (IsClosing || (TutorialManager.Instance.Exists() && TutorialManager.Instance.ShouldBlockPopupClose(this)))
            return;

        if (_animator is null)
            Hide();
        else if (IsOpen)
            PlayClose(_animator);
    }

    /// <summary>The open animation ends here.</summary>
    public void Shown() => DataManager.Instance.SetFrameRate();

    /// <summary>Whether a watched ad pays this screen's offer. A screen that is closing has been answered already.</summary>
    public bool AcceptsAdReward(AdType watched, AdType offered) => watched == offered && !IsClosing;

    internal void PlayClose(Animator animator)
    {
        IsClosing = true;
        animator.SetTrigger(AnimationHash.Close);
        Host.Current.TargetFrameRate = AnimationFrameRate;
    }

    /// <summary>Takes the screen away without its <see cref="Hide"/>.</summary>
    internal void Deactivate()
    {
        IsClosing = false;
        Owner.SetActive(false);
    }

    protected override void OnCreated() => _animator = Owner.Get<Animator>();

    // The hands on the HUD's buttons wait behind every screen.
    private static void CheckHudHands()
    {
        if (TutorialManager.Instance.TutorialMode && GameManager.Instance.Exists() && GameManager.Instance.buttonsHud.Exists())
            GameManager.Instance.buttonsHud.CheckTutorial();
    }

    /// <summary>Draws this screen over the others of its sort order.</summary>
    protected void BringToFront() => Owner.Get<Canvas>()?.BringToFront();
}
