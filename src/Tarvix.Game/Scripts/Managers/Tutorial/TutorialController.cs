/*
 * Lays out the tutorial panel for a step or for a reminder, and controls the hand that goes with
 * it. Setup stores the step, fills in text, buttons and position, then lets the step's action aim
 * the hand or hides it. ShowReminder borrows the same panel without replacing the stored step.
 * Gestures go to the TutorialPointer component if pointerUI has one, and otherwise to the
 * animator. The pointerShown flag records whether the hand is wanted, which can differ from
 * whether pointerUI is active.
 */
namespace Tarvix.Game;

/// <summary>The tutorial's panel: the guide's text, its finish buttons and the hand.</summary>
public sealed class TutorialController : SceneComponent
{
    private const float BottomMargin = 24;

    public Image characterFace = null!;
    public Label description = null!;
    public Label gotItText = null!;
    public Label holdText = null!;
    public SceneObject descriptionObject = null!;
    public SceneObject buttonFinish = null!;
    public SceneObject button = null!;

    /// <summary>Stands in the world, at whatever the hand points at.</summary>
    public SceneObject pointerUI = null!;

    /// <summary>Animates a <see cref="pointerUI"/> that has no <see cref="TutorialPointer"/>.</summary>
    public Animator? pointerAnimator;

    public Widget _tutorialRect = null!;

    /// <summary>Stays set while a screen merely covers the pointer, so that it comes back afterwards.</summary>
    public bool pointerShown;

    /// <summary>
    /// Null until the first Setup. Hiding the panel or showing a reminder leaves it in place, so
    /// FinishStep still acts on the last step set up.
    /// </summary>
    private TutorialStep? _step;

    public void Setup(TutorialStep step)
    {
        // Stored first, because SetTranslations reads the description from it.
        _step = step;
        SetStepButtonVisible(step.autoFinish);
        SetTranslations();
        UpdatePosition(step.tutorialPosition);
        Owner.SetActive(true);
        ShowPointerTapUnlessCovered();
        // The action comes last so that it can re-aim or hide the hand just shown. A step without
        // an action has nothing to point at, so the hand is taken away again.
        if (step.action is { } action)
            action(true);
        else
            HidePointer();
    }

    public void SetStepButtonVisible(bool visible)
    {
        buttonFinish.SetActive(visible);
        button.SetActive(visible);
    }

    public void SetTranslations()
    {
        SetDescription(DataManager.Instance.translations.t(_step?.description));
        gotItText.Text = "GOT IT";
    }

    public void UpdatePosition(TutorialPosition position)
    {
        _tutorialRect.Anchor = position switch
        {
            TutorialPosition.Top => Anchor.Top,
            TutorialPosition.Middle => Anchor.Center,
            TutorialPosition.Bottom => Anchor.Bottom,
            _ => _tutorialRect.Anchor,
        };
        // The other three margins are kept. Moving to Top or Middle later does not reset the
        // bottom one, which stays at 24.
        if (position == TutorialPosition.Bottom)
            _tutorialRect.Margin = _tutorialRect.Margin with { Bottom = BottomMargin };
    }

    public void SetDescription(string? desc)
    {
        description.Text = desc ?? "";
        // Null hides the box, while an empty string still shows it. Under an open screen the text
        // is stored but the box stays hidden until ShowDescription is called.
        descriptionObject.SetActive(desc is not null && !TutorialManager.IsScreenOpen);
    }

    /// <summary>Shows a text that belongs to no step.</summary>
    public void ShowReminder(string desc)
    {
        UpdatePosition(TutorialPosition.Bottom);
        SetDescription(desc);
        SetStepButtonVisible(false);
        ShowTutorial();
        // Comes after SetDescription, which would leave the box hidden under an open screen; this
        // shows it regardless.
        ShowDescription();
    }

    public void ShowTutorial()
    {
        ShowPointer();
        Owner.SetActive(true);
    }

    public void HideTutorial()
    {
        HidePointer();
        Owner.SetActive(false);
    }

    public void ShowDescription() => descriptionObject.SetActive(true);

    public void HideDescription() => descriptionObject.SetActive(false);

    public void ShowPointer()
    {
        pointerShown = true;
        pointerUI.SetActive(true);
        GetTutorialPointer()?.Show();
    }

    public void ShowPointerTap() => ShowGesture(hold: false);

    /// <summary>Behind a screen the hand only stays marked shown, and comes when the screen closes.</summary>
    public void ShowPointerTapUnlessCovered()
    {
        if (!TutorialManager.IsScreenOpen)
        {
            ShowPointerTap();
            return;
        }
        pointerShown = true;
        pointerUI.SetActive(false);
    }

    public void ShowPointerHold() => ShowGesture(hold: true);

    public void StopPointerHold()
    {
        // Ends only a hold: a TutorialPointer in another mode, such as Tap, is left alone, and
        // pointerShown does not change, so the hand remains wanted.
        if (GetTutorialPointer() is not { } pointer)
            pointerAnimator?.SetBool(AnimationHash.Hold, false);
        else if (pointer.Mode == TutorialPointer.PointerMode.Hold)
            pointer.SetMode(TutorialPointer.PointerMode.Visible);
    }

    public void HidePointer()
    {
        // Clearing the flag is what separates hiding the hand for good from covering it with a
        // screen.
        pointerShown = false;
        GetTutorialPointer()?.Hide();
        pointerUI.SetActive(false);
    }

    public TutorialPointer? GetTutorialPointer() => pointerUI.Get<TutorialPointer>();

    /// <summary>Puts the pointer over the centre of a control.</summary>
    public void MovePointerToRectTransform(SceneObject? target)
    {
        if (!target.Exists())
            return;
        // Two widgets are linked through Follow. In the other cases the position is copied once,
        // so a moving target needs repeated calls.
        if (target.Get<Widget>() is { } widget && GetTutorialPointer() is { } pointer)
            pointer.Follow(widget);
        else
            pointerUI.Position = target.Position;
    }

    public bool OverlapsVisibleDescription(Area screenRect) =>
        Owner.ActiveInHierarchy && descriptionObject.ActiveInHierarchy
        && descriptionObject.Require<Widget>().ScreenRect.Overlaps(screenRect);

    public void FinishStep()
    {
        // Hidden before the manager is told, so that a panel set up during its FinishStep is not
        // hidden afterwards. Without autoFinish the button merely closes the panel.
        HideTutorial();
        if (_step is { autoFinish: true })
            TutorialManager.Instance.FinishStep();
    }

    private void ShowGesture(bool hold)
    {
        pointerShown = true;
        pointerUI.SetActive(true);
        if (GetTutorialPointer() is { } pointer)
        {
            pointer.SetMode(hold ? TutorialPointer.PointerMode.Hold : TutorialPointer.PointerMode.Tap);
            return;
        }
        // The two flags are kept opposite: a hold sets Tap to false and Hold to true, so one
        // gesture replaces the other.
        pointerAnimator?.SetBool(AnimationHash.Tap, !hold);
        pointerAnimator?.SetBool(AnimationHash.Hold, hold);
    }
}
