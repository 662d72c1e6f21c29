/*
 * Runs the arena's life cycle and answers questions about it during a raid. EnsureInstance finds
 * or creates the controller; Prepare clears what is left of the last raid, sets up the formation,
 * shows backdrop and ground, and builds the town below _arenaRoot; ClearArena takes it down again.
 * Instance can be null or destroyed, so callers that need an arena should go through
 * EnsureInstance. The movement limits and cart targeting rely on the same town bounds and cart
 * list that the town plan uses.
 */
namespace Tarvix.Game;

/// <summary>The ground of a raid: the player's heroes on the left, then the rival's, then the rival's town.</summary>
public sealed partial class RivalArenaController : SceneComponent
{
    /// <summary>
    /// Stored arenas carry the version they were configured with. Raising this makes
    /// HasConfiguredPresentation false for them until ConfigurePresentationTemplates runs again.
    /// </summary>
    private const int CurrentPresentationVersion = 3;
    private const float ArenaCenterX = 140;
    private const float PlayerMoveMinX = 86;
    private const float PlayerMoveMinZ = -30, PlayerMoveMaxZ = 30;

    public static RivalArenaController Instance = null!;

    public SceneObject? arenaPresentation;
    public MeshRenderer? arenaGroundRenderer;
    public Color groundTint = Color.White;

    /// <summary>Copied to the arena's centre when there is no <see cref="arenaPresentation"/>.</summary>
    public SceneObject? fallbackGroundTemplate;

    public Building? minerTemplate;
    public Crack? crackMineralTemplate;
    public CartMover? cartTemplate;
    public int presentationVersion;

    /// <summary>The rival's seed picks one of them.</summary>
    public List<SceneObject> backgrounds = [];

    private SceneObject? _arenaRoot;

    public bool HasConfiguredPresentation =>
        arenaPresentation.Exists() && arenaGroundRenderer.Exists() && minerTemplate.Exists() && crackMineralTemplate.Exists()
        && cartTemplate.Exists() && presentationVersion == CurrentPresentationVersion;

    public static RivalArenaController EnsureInstance()
    {
        if (!Instance.Exists())
            Instance = Host.Current.Scenes.Find<RivalArenaController>() ?? CreateArena();
        return Instance;
    }

    /// <summary>
    /// Walks from the end and swaps each entry with one at or before it, which takes Count - 1
    /// draws. Lists of zero or one entry draw nothing, so the random sequence is then left
    /// untouched.
    /// </summary>
    public static void Shuffle<T>(IList<T> list, SeededRandom random)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public void ConfigurePresentationTemplates(
        SceneObject presentation, MeshRenderer groundRenderer, Building miner, Crack crackMineral, CartMover cart)
    {
        (arenaPresentation, arenaGroundRenderer) = (presentation, groundRenderer);
        (minerTemplate, crackMineralTemplate, cartTemplate) = (miner, crackMineral, cart);
        presentationVersion = CurrentPresentationVersion;
    }

    public void Prepare(RivalProfileSaveData? rival, IReadOnlyList<Character> participants)
    {
        // Must come first: the town plan appends to its lists and sets _manaRoute only when it is
        // null, so leftovers would mix into the new town.
        ClearArena();
        PrepareFormation(rival, participants);
        BackgroundOf(_formationSeed)?.SetActive(true);

        // Created before the town, because each prop container is attached to it.
        _arenaRoot = Owner.AddChild("Generated Rival Arena Presentation");
        if (arenaPresentation.Exists())
        {
            arenaPresentation.SetActive(true);
            arenaGroundRenderer?.Tint = groundTint;
        }
        else
        {
            var ground = fallbackGroundTemplate?.Copy(new Vector3(ArenaCenterX, -0.05f, 0), Quaternion.Identity, _arenaRoot);
            ground?.Name = "Arena Ground";
        }
        CreateSeededTown(_formationSeed);
    }

    /// <summary>While the player looks at the rival, the renderer gets its backdrop ready.</summary>
    public void Foresee(RivalProfileSaveData rival)
    {
        if (BackgroundOf(rival.seed) is { } background)
            MeshRenderer.ShowSoon(background);
    }

    public void ClearArena()
    {
        // The lists are emptied along with the root, so that no position, cart or stop of a
        // destroyed town is found later.
        ClearFormation();
        _rivalTownBuildingPositions.Clear();
        _rivalTownCarts.Clear();
        _cartDestinationStops.Clear();
        _manaRoute = null;
        _arenaRoot?.Destroy();
        _arenaRoot = null;
        HideScenery();
    }

    /// <summary>
    /// Keeps X within 86 to 178 and Z within -30 to 30, and flattens Y: (200, 4, -45) becomes (178,
    /// 0, -30).
    /// </summary>
    public Vector3 ClampPlayerMovePosition(Vector3 position) =>
        new(Calc.Clamp(position.X, PlayerMoveMinX, TownMaxX), 0, Calc.Clamp(position.Z, PlayerMoveMinZ, PlayerMoveMaxZ));

    /// <summary>A rival hero within range, or else a cart.</summary>
    public SceneObject? FindClosestRivalCombatTarget(Vector3 position, float range, bool preferUnfrozen) =>
        EnemyManager.Instance.FindClosestRivalTarget(position, range, preferUnfrozen)?.Owner
        ?? FindClosestTargetableCartForChain(position, range, null, null)?.Owner;

    /// <summary>
    /// Both exclusions may be null, which then excludes nothing. Returns null when no cart
    /// qualifies.
    /// </summary>
    public RivalTownCartLoop? FindClosestTargetableCartForChain(
        Vector3 position, float range, RivalTownCartLoop? primaryCart, ICollection<RivalTownCartLoop>? chainedCarts)
    {
        RivalTownCartLoop? closest = null;
        foreach (var cart in _rivalTownCarts)
        {
            if (!cart.Exists() || cart == primaryCart || chainedCarts?.Contains(cart) == true || !cart.CanBeTargeted)
                continue;
            var distance = Vector3.Distance(position, cart.AttackTarget.Position);
            // The range shrinks to the best distance so far. With a range of 10 and carts at 8, 6
            // and 6, the second wins; a cart exactly at the range is not taken.
            if (distance < range)
                (closest, range) = (cart, distance);
        }
        return closest;
    }

    protected override void OnCreated()
    {
        Instance = this;
        // Scenery stays hidden until Prepare shows what the rival's seed calls for.
        HideScenery();
    }

    private static RivalArenaController CreateArena()
    {
        if (GameManager.Instance.Exists() && GameManager.Instance.rivalArenaTemplate is { } template)
        {
            var arena = template.Owner.Copy();
            arena.Name = "RivalArena";
            arena.SetActive(true);
            return arena.Require<RivalArenaController>();
        }
        Log.Error("No arena template is linked on the game manager. Using an unconfigured arena instead.");
        // This arena has no templates of its own: the ground is left out, the miner comes from
        // BuildingManager, and without a deposit template there is no Tear compound.
        return new SceneObject("RivalArenaController").Spawn().Add<RivalArenaController>();
    }

    /// <summary>
    /// Uses a fresh SeededRandom, so it takes no draw from the town's sequence, and Foresee and
    /// Prepare agree on the backdrop for one seed. Changing the list's length or order changes the
    /// pick.
    /// </summary>
    private SceneObject? BackgroundOf(int seed) =>
        backgrounds.Count > 0 ? backgrounds[new SeededRandom(seed).Next(backgrounds.Count)] : null;

    private void HideScenery()
    {
        arenaPresentation?.SetActive(false);
        foreach (var background in backgrounds)
            background.SetActive(false);
    }
}
