/*
 * Drives one cart as a state machine: from the source to the processor, on to a randomly chosen
 * stop, then out of sight until the next round. Configure must run before the first frame, since
 * OnFrame reads the chain and visual it stores. OnFrame advances the timer and picks the
 * transition, while Hit can break off a visible leg with the destroyed state. Carts that share a
 * chain also share its RouteGate, so a cart may have to wait for a release at the source or
 * processor.
 */
namespace Tarvix.Game;

/// <summary>A cart of the rival's town. It makes its round for ever, and is loot each time a hero destroys it.</summary>
public sealed class RivalTownCartLoop : SceneComponent
{
    private const float MoveSpeed = 3;
    private const float DeliveryDuration = 1;
    private const float RespawnDelay = 0.75f;
    private const float DestroyedAnimationDuration = 2;
    /// <summary>
    /// A hit of 1 or more destroys the cart; a hit of 0.4 leaves 0.6 until the next round starts.
    /// </summary>
    private const float MaxHealth = 1;

    private static readonly int DeliverHash = Animator.Hash("Deliver");
    private static readonly int LoopHash = Animator.Hash("Loop");

    private SceneObject _visual = null!;
    private Animator? _animator;
    private SpriteRenderer? _resourceIcon;
    private RivalCartChain _chain = null!;
    private SeededRandom _random = null!;
    private Vector3 _visualScale;
    private Vector3 _targetStop;
    private CartState _state;
    /// <summary>
    /// Counts up from 0 as time spent in the state, except in WaitingToSpawn, where it counts down
    /// from the delay.
    /// </summary>
    private float _stateTimer;
    private float _health;

    private enum CartState
    {
        TravellingToProcessor,
        DeliveringAtProcessor,
        TravellingToTarget,
        DeliveringAtTarget,
        WaitingToSpawn,
        Destroyed,
    }

    /// <summary>
    /// A hidden or already destroyed cart is no target, which also keeps Hit from counting one
    /// destruction twice.
    /// </summary>
    public bool CanBeTargeted =>
        _visual.Exists() && _visual.ActiveInHierarchy && _state is not (CartState.WaitingToSpawn or CartState.Destroyed);

    public SceneObject AttackTarget => _animator?.Owner ?? _visual;

    public void Configure(
        SceneObject visual, Animator? animator, SpriteRenderer? resourceIcon, RivalCartChain chain, int seed, float initialDelay)
    {
        (_visual, _animator, _resourceIcon, _chain) = (visual, animator, resourceIcon, chain);
        // The same seed gives the same sequence of stops.
        _random = new SeededRandom(seed);
        _visualScale = visual.LocalScale;
        _health = MaxHealth;
        Owner.Position = chain.Route.SourceExit;
        WaitUnseen(initialDelay);
        // Without a delay the cart tries to leave at once; if the gate refuses, it stays hidden
        // and OnFrame tries again.
        if (initialDelay <= 0)
            StartMinerDelivery();
    }

    public void Hit(float damage, Character? source)
    {
        if (!CanBeTargeted || damage <= 0)
            return;
        // Damage counts only from a player's character that takes part in the rival arena.
        if (!source.Exists() || source.characterTeam != Team.Player || !source.IsRivalArenaParticipant)
            return;
        _health = MathF.Max(0, _health - damage);
        if (_health > 0)
            return;

        Enter(CartState.Destroyed);
        SetCargo(null);
        PlayMovement();
        // PlayMovement sets this flag to false, so it has to be raised after that call.
        _animator?.SetBool(AnimationHash.Destroyed, true);
        source.AddCombatXp(1);
        RivalRaidManager.Instance.RecordCartKill(_chain.RewardCurrency);
    }

    protected override void OnFrame()
    {
        _stateTimer += _state == CartState.WaitingToSpawn ? -GameTime.Delta : GameTime.Delta;
        switch (_state)
        {
            case CartState.TravellingToProcessor:
                MoveToward(_chain.Route.ProcessorEnter, CartState.DeliveringAtProcessor);
                break;
            // When the gate refuses, the state and its timer stand, so this case matches again on
            // the next frame.
            case CartState.DeliveringAtProcessor when _stateTimer >= DeliveryDuration:
                ContinueFromProcessor();
                break;
            case CartState.TravellingToTarget:
                MoveToward(_targetStop, CartState.DeliveringAtTarget);
                break;
            // A finished delivery and a finished destruction end alike: the cart hides and waits
            // 0.75 before its next round.
            case CartState.DeliveringAtTarget when _stateTimer >= DeliveryDuration:
            case CartState.Destroyed when _stateTimer >= DestroyedAnimationDuration:
                WaitUnseen(RespawnDelay);
                break;
            case CartState.WaitingToSpawn when _stateTimer <= 0:
                StartMinerDelivery();
                break;
        }
    }

    private void Enter(CartState state, float timer = 0) => (_state, _stateTimer) = (state, timer);

    private void WaitUnseen(float seconds)
    {
        Enter(CartState.WaitingToSpawn, seconds);
        _visual.SetActive(false);
        SetCargo(null);
    }

    private void StartMinerDelivery()
    {
        // Success reserves the slot for this cart, so the gate is asked only when it is ready to
        // leave. A refusal changes nothing, and the spent timer brings the next try one frame
        // later.
        if (!_chain.RouteGate.TryReleaseFromSource())
            return;
        _health = MaxHealth;
        // Shown before SetOff, because PlayMovement does nothing while the animator is inactive.
        _visual.SetActive(true);
        SetOff(CartState.TravellingToProcessor, _chain.Route.SourceExit, _chain.Route.ProcessorEnter, _chain.SourceOutputIcon);
    }

    private void ContinueFromProcessor()
    {
        var stops = _chain.TargetStops;
        // With no stops the round ends here, before a processor release is used up or an index is
        // drawn from an empty range.
        if (stops.Length == 0)
        {
            WaitUnseen(RespawnDelay);
        }
        else if (_chain.RouteGate.TryReleaseFromProcessor())
        {
            _targetStop = stops[_random.Next(stops.Length)];
            SetOff(CartState.TravellingToTarget, _chain.Route.ProcessorExit, _targetStop, _chain.ProcessorOutputIcon);
        }
    }

    private void SetOff(CartState leg, Vector3 from, Vector3 to, Sprite? cargo)
    {
        // The position is set first because Face compares the goal with where the cart stands.
        Owner.Position = from;
        SetCargo(cargo);
        PlayMovement();
        Enter(leg);
        Face(to);
    }

    private void MoveToward(Vector3 point, CartState onArrival)
    {
        Face(point);
        Owner.Position = Calc.MoveTowards(Owner.Position, point, MoveSpeed * GameTime.Delta);
        // Compares squares, so 0.0001 means arrival within 0.01 of the point.
        if (Vector3.DistanceSquared(Owner.Position, point) > 0.0001f)
            return;
        Enter(onArrival);
        _animator?.SetTrigger(DeliverHash);
    }

    private void Face(Vector3 point)
    {
        var across = point.X - Owner.Position.X;
        // An almost vertical move keeps the current facing, so the picture does not flicker.
        // Otherwise X takes the sign of the direction: a scale of 2 becomes -2 when moving left.
        if (MathF.Abs(across) > 0.001f)
            _visual.LocalScale = _visualScale with { X = MathF.CopySign(_visualScale.X, across) };
    }

    private void SetCargo(Sprite? cargo)
    {
        _resourceIcon?.Sprite = cargo;
        _resourceIcon?.Enabled = cargo is not null;
    }

    private void PlayMovement()
    {
        if (_animator is not { IsActive: true })
            return;
        // A Deliver trigger that was not yet consumed would otherwise start the delivery animation
        // on the road.
        _animator.ResetTrigger(DeliverHash);
        _animator.SetBool(AnimationHash.Destroyed, false);
        _animator.Play(LoopHash);
        _animator.Update(0);
    }
}
