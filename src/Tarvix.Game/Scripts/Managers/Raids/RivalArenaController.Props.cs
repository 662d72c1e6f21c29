/*
 * Builds the standing props of the rival's town. CreateTownProp and CreateMinerCompound each open
 * an inactive container below _arenaRoot, copy a building's look into it, strip the copy, and let
 * ShowUnlessEmpty either show the container or destroy it. The root must therefore exist before
 * either is called, and destroying it takes the props along. A missing template is logged and
 * leaves a gap in the town.
 */
namespace Tarvix.Game;

// The rival's buildings are copies of the player's own templates, stripped of everything but their looks.
public sealed partial class RivalArenaController
{
    private const int RivalCrackAmount = 999;

    /// <summary>
    /// Copies the last entry of stateLevel, the building's final state. Returns null after logging
    /// when the template, its list or that entry is missing, so callers must allow for a container
    /// that stays empty.
    /// </summary>
    private static SceneObject? CreateBuildingVisual(Building? template, SceneObject parent, string name)
    {
        if (template?.stateLevel is not [.., var look])
        {
            Log.Error($"{name} has no template with a look to copy.");
            return null;
        }
        if (!look.Exists())
        {
            Log.Error($"{name} has no final state visual.");
            return null;
        }

        var visual = look.Copy(parent);
        // The look may sit deeper in the template than one level, so its pose is taken relative to
        // the template's root. The container thus stands in for that root, and anchors measured
        // from the same root line up with the copy.
        visual.LocalPosition = template.Owner.InverseTransformPoint(look.Position);
        visual.LocalRotation = Quaternion.Inverse(template.Owner.Rotation) * look.Rotation;
        visual.SetActive(false);
        visual.Name = name;
        StripGameplayComponents(visual, isPresentationCart: false);
        visual.SetActive(true);
        return visual;
    }

    private static SceneObject CopyToOrigin(SceneObject template, SceneObject container, string name)
    {
        var copy = template.Copy(container);
        (copy.Name, copy.LocalPosition, copy.LocalRotation) = (name, Vector3.Zero, Quaternion.Identity);
        return copy;
    }

    /// <summary>
    /// A presentation cart keeps its gameplay components, merely disabled, while other copies lose
    /// them for good. Inactive children are included, because they could otherwise bring gameplay
    /// back when switched on.
    /// </summary>
    private static void StripGameplayComponents(SceneObject root, bool isPresentationCart)
    {
        foreach (var component in root.GetAllInChildren<SceneComponent>(includeInactive: true))
        {
            if (component is Canvas { InWorld: false } or UIBuildingUpgrade or CrackResource)
                component.Owner.SetActive(false);
            // On a cart the body survives the steps below, so it is also made kinematic and deaf
            // to collisions here.
            if (component is PhysicsBody body)
                (body.IsKinematic, body.UsesGravity, body.DetectsCollisions) = (true, false, false);

            if (!IsGameplay(component))
                continue;
            if (!isPresentationCart)
                component.DestroyComponent();
            else if (component is CartMoverHelper relay)
                relay.cart = null;
            else
                component.Enabled = false;
        }
    }

    // Renderers, animators and whatever the content adds to a look are components too, and stay.
    private static bool IsGameplay(SceneComponent component) =>
        component is ContactShape or PhysicsBody or MovementAgent
        || component.GetType().Namespace == typeof(RivalArenaController).Namespace;

    /// <summary>
    /// Called once the container is active. A look may hold animators without the working
    /// parameter, hence the check before setting it.
    /// </summary>
    private static void SetMinerToWork(SceneObject visual)
    {
        foreach (var part in visual.SelfAndDescendants().Where(part => part.Name is "CrackGreen" or "CrackBlue"))
            part.SetActive(false);
        foreach (var animator in visual.GetAllInChildren<Animator>())
        {
            if (animator.HasParameter(AnimationHash.Working, AnimationParameterKind.Bool))
                animator.SetBool(AnimationHash.Working, true);
        }
    }

    /// <summary>
    /// Returns whether the prop stands. This relies on Exists being false as soon as Destroy has
    /// been called.
    /// </summary>
    private static bool ShowUnlessEmpty(SceneObject container)
    {
        if (container.Children.Count > 0)
            container.SetActive(true);
        else
            container.Destroy();
        return container.Exists();
    }

    /// <summary>It starts inactive, so that nothing copied into it wakes before it is stripped.</summary>
    private SceneObject CreatePresentationContainer(string name, Vector3 position)
    {
        var container = new SceneObject(name);
        container.SetActive(false);
        // The world position is set after the parenting, so the slot is met wherever the root
        // lies.
        _arenaRoot!.AddChild(container);
        (container.Position, container.Rotation) = (position, Quaternion.Identity);
        return container;
    }

    /// <summary>
    /// The deposit and the miner are independent: if one template is missing the other is still
    /// shown, and the container goes only when both are.
    /// </summary>
    private void CreateMinerCompound(Building? miner, Vector3 position, ResourceType resourceType)
    {
        var container = CreatePresentationContainer($"Rival {resourceType} Miner Compound", position);
        if (crackMineralTemplate.Exists())
        {
            var crack = CopyToOrigin(crackMineralTemplate.Owner, container, $"Rival Crack{resourceType}");
            // Setup needs the Crack component, so it has to run before the strip, which destroys
            // components of the game's namespace.
            crack.Require<Crack>().Setup(RivalCrackAmount, resourceType, false);
            StripGameplayComponents(crack, isPresentationCart: false);
            crack.SetActive(true);
        }
        else
        {
            Log.Error("The deposit template is not linked on the arena controller.");
        }

        var visual = CreateBuildingVisual(miner, container, $"Rival {resourceType} Miner");
        if (ShowUnlessEmpty(container) && visual is not null)
            SetMinerToWork(visual);
    }

    /// <summary>
    /// False means that no look could be copied. CreateSeededTown then skips the building's cart
    /// stop, so no cart is sent to an empty slot.
    /// </summary>
    private bool CreateTownProp(BuildingType buildingType, Vector3 position)
    {
        var container = CreatePresentationContainer($"Rival {buildingType}", position);
        CreateBuildingVisual(FindBuildingTemplate(buildingType), container, container.Name);
        return ShowUnlessEmpty(container);
    }
}
