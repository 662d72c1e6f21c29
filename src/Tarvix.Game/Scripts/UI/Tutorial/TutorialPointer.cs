namespace Tarvix.Game;

/// <summary>The animated hand that shows where to click or what to drag.</summary>
public sealed class TutorialPointer : SceneComponent
{
    private static readonly int AppearState = Animator.Hash("Appear");

    public Animator? animator;

    /// <summary>
    /// For a pointer that stands in the world: a widget on a screen canvas of its own, kept over this object's position.
    /// A canvas in the world would be drawn under the screens. Absent for a pointer that sits on a control.
    /// </summary>
    public Widget? hand;

    private Widget? _followed;
    private Vector3 _followedAt;

    public enum PointerMode { Hidden = 0, Visible = 1, Tap = 2, Hold = 3 }

    public PointerMode Mode { get; private set; }

    public void Show() => Show(PointerMode.Visible);

    public void ShowTap() => Show(PointerMode.Tap);

    public void ShowHold() => Show(PointerMode.Hold);

    public void Hide()
    {
        Mode = PointerMode.Hidden;
        SetAnimatorBools(tap: false, hold: false);
        Owner.SetActive(false);
    }

    public void SetMode(PointerMode mode)
    {
        if (mode == Mode)
            return;
        Mode = mode;
        if (!animator.Exists() || mode == PointerMode.Hidden)
            return;
        SetAnimatorBools(tap: false, hold: false);
        animator.Play(AppearState);
        SetAnimatorBools(mode == PointerMode.Tap, mode == PointerMode.Hold);
    }

    public void SetAnimatorBools(bool tap, bool hold)
    {
        if (!animator.Exists())
            return;
        animator.SetBool(AnimationHash.Tap, tap);
        animator.SetBool(AnimationHash.Hold, hold);
    }

    /// <summary>Stays over a control, which may still be sliding into place, until the pointer is put elsewhere.</summary>
    public void Follow(Widget control)
    {
        if (Camera.Main is not { } camera)
            return;
        Owner.Position = camera.ScreenToWorld(new Vector3(control.ScreenRect.Center, 0));
        (_followed, _followedAt) = (control, Owner.LocalPosition);
    }

    protected override void OnLateFrame()
    {
        if (_followed is { IsActive: true } && Owner.LocalPosition == _followedAt)
            Follow(_followed);
        if (hand is not null && Camera.Main?.WorldToScreen(Owner.Position) is { } screen)
            hand.MoveToScreenPoint(new Vector2(screen.X, screen.Y));
    }

    // The next show then plays the hand's arrival again.
    protected override void OnDeactivated() => Mode = PointerMode.Hidden;

    private void Show(PointerMode mode)
    {
        Owner.SetActive(true);
        SetMode(mode);
    }
}
