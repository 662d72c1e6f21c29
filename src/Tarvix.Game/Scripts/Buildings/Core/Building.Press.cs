namespace Tarvix.Game;

// Press, drag and tap. The points that the touch router hands in lie on the ground.
public abstract partial class Building : IContactListener
{
    private const float TapDistance = 0.2f;

    /// <summary>In seconds. One slow frame must not turn a tap into a hold.</summary>
    private const float LongestCountedFrame = 0.05f;

    private static readonly int DragHash = Animator.Hash("Drag");

    public bool _isMouseDown;
    protected bool _drag;

    // A mouse button is held longer than a finger taps: a slow click of a quarter second is still a click.
    private readonly float _clickAllowedTime = 0.3f;
    private Vector3 _offset;
    private Vector3 _lastGoodPosition;
    private Vector3 _startPosition;
    private bool _colliding;
    private Building? _collidingWithBuilding;
    private float _clickTimer;
    private bool _dragAnimation;
    private bool _pressedWithoutDrag;

    private bool IsBlockedByTutorial =>
        TutorialManager.Instance.Exists()
        && (TutorialManager.Instance.ShouldBlockWorldInteractionForUsePowerupTutorial(this)
            || TutorialManager.Instance.ShouldBlockBuildingInteractionForMinerStep(this));

    public void Custom_OnMouseDown(Vector3 position)
    {
        if (IsBlockedByTutorial)
            return;
        _isMouseDown = true;
        _clickTimer = 0;
        _dragAnimation = false;
        _startPosition = _lastGoodPosition = Owner.Position;
        ForgetContact();
        _pressedWithoutDrag = ShouldBlockDragDuringFight();
        if (!_pressedWithoutDrag)
        {
            BuildingManager.Instance.draggingBuilding = true;
            _drag = true;
            _offset = (Owner.Position - position).Flat();
        }
        OnMouseDownCallback();
    }

    public void Custom_OnMouseDrag(Vector3 position)
    {
        if (!_drag || IsBlockedByTutorial)
            return;
        var candidate = ClampDragPositionToVisibleArea(position + _offset);
        if (OverlapsTutorialDescription(candidate) || IsUnderHud(candidate))
            return;
        if (!_colliding && !OverlapsAnotherBuilding())
            _lastGoodPosition = Owner.Position;
        Owner.Position = candidate;
    }

    /// <summary>Always ends the press; behind a tutorial gate it is no tap.</summary>
    public void Custom_OnMouseUp() => EndPress(mayBeTap: !IsBlockedByTutorial);

    /// <summary>Ends a press that was broken off, which is never a tap.</summary>
    public void Custom_OnMouseCancel() => EndPress(mayBeTap: false);

    public void HandleContactEnter(Footprint other)
    {
        if (!_drag)
            return;
        _colliding = true;
        _collidingWithBuilding = other.Owner.Get<Building>();
        Owner.Position = _lastGoodPosition;
    }

    public void HandleContactExit(Footprint other)
    {
        if (_drag && other.Owner.Get<Building>() == _collidingWithBuilding)
            _colliding = false;
    }

    public virtual bool AllowPopupOpen() => !ShouldBlockInteractionDuringFight();

    public virtual bool ShouldBlockDragDuringFight() => false;

    public virtual bool ShouldBlockInteractionDuringFight() => false;

    /// <summary>Answers a tap that a fight keeps from opening the usual screen; true when it opened another.</summary>
    public virtual bool HandleBlockedFightClick() => false;

    protected virtual void OnMouseDownCallback() { }

    protected virtual void OnMouseUpCallback() { }

    protected override void OnFrame()
    {
        if (!_drag)
            return;
        _clickTimer += Math.Min(GameTime.RealDelta, LongestCountedFrame);
        if (_dragAnimation || _clickTimer <= _clickAllowedTime)
            return;
        _dragAnimation = true;
        elementsAnimator.SetBool(DragHash, true);
    }

    private void EndPress(bool mayBeTap)
    {
        BuildingManager.Instance.draggingBuilding = false;
        _isMouseDown = false;
        if (!_drag && !_pressedWithoutDrag)
            return;
        if (_drag && OverlapsAnotherBuilding())
            Owner.Position = _lastGoodPosition;

        _drag = _pressedWithoutDrag = false;
        elementsAnimator.SetBool(DragHash, false);
        ForgetContact();
        var openedScreen = mayBeTap && IsTap() && TryOpenScreen();
        if (!openedScreen)
            DataManager.Instance.Save();
        OnMouseUpCallback();
    }

    private bool IsTap() =>
        Vector3.Distance(_startPosition, Owner.Position) < TapDistance && _clickTimer < _clickAllowedTime
        && !(TutorialManager.Instance.Exists() && TutorialManager.Instance.ShouldBlockBuildingPopupForStartFight(this));

    private bool TryOpenScreen()
    {
        if (ShouldBlockInteractionDuringFight())
            return HandleBlockedFightClick();
        if (IsTutorialAt(TutorialStepIndex.MINER_TO_RESOURCE) || !AllowPopupOpen())
            return false;
        PopupManager.Instance.OpenBuildingPopup(this);
        return true;
    }

    private void ForgetContact() => (_colliding, _collidingWithBuilding) = (false, null);
}
