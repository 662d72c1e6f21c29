/*
 * Tracks which deposit the Miner stands on and switches the tooltip, animation and glow to match.
 * Trigger events record the collider touched, and StartMiningProcess turns that contact into the
 * Miner's deposit and output type. During a drag they leave the tooltip and animation alone; on
 * release ResolveCurrentCrack searches again by overlap before StartMiningProcess runs. Leaving
 * the deposit or draining it clears _crack, so HasValidCrack turns false.
 */
namespace Tarvix.Game;

// Finding the deposit underfoot, and showing whether there is one.
public sealed partial class Miner : ITriggerListener
{
    private const float HintDelaySeconds = 1;

    private Crack? _crack;
    /// <summary>
    /// The collider of the deposit last matched. Leaving that deposit clears _crack but not this,
    /// whereas _enteredCollider holds the latest contact, deposit or not.
    /// </summary>
    private Collider? _resourceCollider;
    private Collider? _enteredCollider;
    private TimedRoutine? _showTooltipRoutine;
    private bool _wasMiningBeforePlayerDrag;

    public bool IsBeingDragged => _isMouseDown;

    public bool HasValidCrack() => _crack.Exists() && _crack.Owner.ActiveSelf;

    public void ResolveCurrentCrack()
    {
        // Without a collider of its own the Miner keeps the deposit it had.
        if (Owner.Get<Collider>() is not { } own)
            return;
        (_enteredCollider, _resourceCollider, _crack) = (null, null, null);
        var bounds = own.Bounds;
        // The first active deposit in list order whose bounds overlap wins, even if another
        // overlaps more.
        foreach (var crack in ResourceManager.Instance.cracks)
        {
            if (!crack.Owner.ActiveSelf || crack.Owner.Get<Collider>() is not { } deposit || !deposit.Bounds.Intersects(bounds))
                continue;
            _enteredCollider = deposit;
            // Called for its side effect: it sets the deposit, its collider and the output type.
            IsResourceCollider(deposit);
            return;
        }
    }

    /// <summary>Whether it is a deposit's collider; if so, that deposit becomes the Miner's.</summary>
    public bool IsResourceCollider(Collider collider)
    {
        foreach (var crack in ResourceManager.Instance.cracks)
        {
            if (crack.Owner.Get<BoxCollider>() != collider)
                continue;
            (_resourceCollider, _crack, resourceTypeOut) = (collider, crack, crack.resourceType);
            return true;
        }
        return false;
    }

    /// <summary>On a deposit, the next frame's production starts the animation again.</summary>
    public void StartMiningProcess()
    {
        // Touching nothing shows the tooltip; touching a collider that belongs to no deposit
        // changes nothing.
        if (!_enteredCollider.Exists())
            ShowTooltipObject();
        else if (IsResourceCollider(_enteredCollider))
            StopMiningAnimation();
    }

    public void StopMining() => StopMiningAnimation();

    public void StartminingAnimation()
    {
        if (GetActiveStateLevel() is not { animator: { } animator } look)
            return;
        animator.SetBool(AnimationHash.Working, true);
        // With no deposit both comparisons are false, so both glows go out. Stopping the animation
        // does not touch them.
        look.crackGreen?.SetActive(_crack?.resourceType == ResourceType.Mineral);
        look.crackBlue?.SetActive(_crack?.resourceType == ResourceType.Tear);
    }

    public void StopMiningAnimation() => GetActiveStateLevel()?.animator?.SetBool(AnimationHash.Working, false);

    public void ShowTooltipObject()
    {
        // An unbuilt Miner gets its tooltip hidden here instead, but the animation stops either
        // way.
        tooltipObject?.SetActive(IsBuilt);
        StopMiningAnimation();
    }

    public void HideTooltip()
    {
        tooltipObject?.SetActive(false);
        StartminingAnimation();
    }

    public void HandleTriggerEnter(Collider other)
    {
        _enteredCollider = other;
        if (!_isMouseDown)
            StartMiningProcess();
    }

    public void HandleTriggerExit(Collider other)
    {
        _enteredCollider = null;
        if (other != _resourceCollider)
            return;
        // While dragged, the tooltip waits for the release, but the deposit is forgotten at once.
        if (!_isMouseDown)
            ShowTooltipObject();
        _crack = null;
    }

    protected override void OnActivated() => EventManager.RegisterEvent<Crack>(EventManagerEnum.CRACK_DRAINED, OnCrackDrained);

    protected override void OnDeactivated() =>
        EventManager.UnregisterEvent<Crack>(EventManagerEnum.CRACK_DRAINED, OnCrackDrained);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _showTooltipRoutine = StartRoutine(ShowTooltipLater());
    }

    protected override void OnMouseDownCallback()
    {
        // Read before the drag can change the deposit, and handed to the tutorial on release.
        _wasMiningBeforePlayerDrag = IsMining;
        HideTooltip();
        // Must follow HideTooltip, which starts the animation.
        StopMiningAnimation();
    }

    protected override void OnMouseUpCallback()
    {
        // Must come first, because StartMiningProcess decides by the contact found here.
        ResolveCurrentCrack();
        StartMiningProcess();
        if (TutorialManager.Instance.Exists())
            TutorialManager.Instance.OnMinerDragReleased(this, _wasMiningBeforePlayerDrag);
        _wasMiningBeforePlayerDrag = false;
    }

    private IEnumerable<Wait> ShowTooltipLater()
    {
        yield return Wait.Seconds(HintDelaySeconds);
        ShowTooltipObject();
    }

    private void OnCrackDrained(Crack crack)
    {
        if (crack.Owner.Get<Collider>() == _resourceCollider)
        {
            ShowTooltipObject();
            // Makes HasValidCrack false even if the drained deposit's object is still active.
            _crack = null;
        }
        StopMiningAnimation();
        _enteredCollider = null;
    }
}
