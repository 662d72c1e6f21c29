namespace Tarvix.Game.Content;

/// <summary>The eleven kinds of building, wired around the looks that <see cref="BuildingLooks"/> gives them.</summary>
public static class BuildingTemplates
{
    // How far in front of its walls a building's carts start and stop.
    private const float Doorstep = 0.8f;

    public static Building Build(BuildingType type)
    {
        var root = new SceneObject(type.ToString());
        root.SetActive(false);
        var size = SizeOf(type);
        // Miners stand close together, and a box of their full height would reach over the one behind.
        var box = type == BuildingType.Miner ? size with { Y = 2.4f } : size;
        // Presses go to the boxes of the look that is shown (PressBoxes), which fit what it draws.
        var collider = root.Add(new BoxCollider { Size = box, Center = new(0, box.Y / 2, 0), IsPickable = false });
        root.Add(new Footprint { Size = new(size.X, size.Z) });

        var building = root.Add(Kind(type));
        building.buildingType = type;
        building.enter = root.AddChild("Enter", new(-1, 0, -size.Z / 2 - Doorstep));
        building.exit = root.AddChild("Exit", new(1, 0, -size.Z / 2 - Doorstep));
        // Low enough to overlap its own roof: any higher and it seems to belong to the building behind.
        building.buildingUpgrade = WorkBadge.AddTo(root, size.Y * 0.8f + size.Z * 0.15f);
        // A Tower stands on the battlefield, in the fight's view, where its upgrade can also be begun.
        if (type != BuildingType.Tower)
            building.buildingUpgrade.Owner.Add<OnlyInTownView>();
        building.damageNumbers = Overheads.AddDamageNumbers(root, size.Y);
        AddLooks(building);

        if (building is Miner)
        {
            building.tooltipObject = DepositHint.AddTo(root, size.Y + 0.6f);
            building.tooltipObject.Add<OnlyInTownView>();
        }
        else if (building is Tower tower)
            WireTower(tower, size.Y, collider);
        else if (building is Hole hole)
            WireHole(hole, size.Y);
        return building;
    }

    /// <summary>The box that keeps other buildings away and bounds a drag.</summary>
    public static Vector3 SizeOf(BuildingType type) => type switch
    {
        BuildingType.Crafter => new(6, 5.5f, 6),
        BuildingType.Shrine => new(5.6f, 4.2f, 5.6f),
        BuildingType.Miner => new(4, 4, 4),
        BuildingType.Tower => new(3.6f, 7, 3.6f),
        BuildingType.Hole => new(4, 2, 4),
        BuildingType.Temple or BuildingType.Mill or BuildingType.Library => new(6, 6.5f, 6),
        _ => new(6, 5, 6),
    };

    private static Building Kind(BuildingType type) => type switch
    {
        BuildingType.Miner => new Miner(),
        BuildingType.Crafter => new Crafter(),
        BuildingType.Builder => new Builder(),
        BuildingType.Barrack => new Barrack(),
        BuildingType.Farm => new Farm(),
        BuildingType.Mill => new Mill(),
        BuildingType.Shrine => new Shrine(),
        BuildingType.Temple => new Temple(),
        BuildingType.Library => new Library(),
        BuildingType.Hole => new Hole(),
        BuildingType.Tower => new Tower(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private static void AddLooks(Building building)
    {
        var type = building.buildingType;
        var levels = Current.Data.buildings.Find(entry => entry.buildingType == type)?.levels.Count ?? 1;
        building.stateLevelComponentsList = [.. Enumerable.Range(1, levels).Select(level => BuildingLooks.Level(type, level))];
        building.stateLevel =
            [BuildingLooks.Construction(type), .. building.stateLevelComponentsList.Select(look => look.stateLevel)];

        var elements = building.Owner.AddChild("Elements");
        building.elementsAnimator = elements.Add(new Animator { Machine = BuildingMotion.Machine });
        foreach (var look in building.stateLevel)
            elements.AddChild(look).SetActive(false);
    }

    private static void WireTower(Tower tower, float height, BoxCollider box)
    {
        var root = tower.Owner;
        // A watch post stands two units lower than a keep.
        for (var level = 1; level < tower.stateLevel.Length; level++)
            tower.stateLevel[level].Add(new LookHeight { box = box, height = TowerLook.Height(level) });
        var ring = root.AddChild("Range", new(0, 0.1f, 0));
        ring.LocalRotation = Rotations.Euler(90, 0, 0);
        tower.buildingRanges = ring.Add(new BuildingRanges { lineRenderer = ring.Add<LineRenderer>() });
        tower.projectileSpawnPoint = root.AddChild("Muzzle", new(0, height - 1, 0));
        tower.eyeBalls = Array.ConvertAll(tower.stateLevel, look => look.FindDescendant(TowerLook.Eye));
        tower.hitFlash = root.Add<HitFlash>();
        Overheads.AddHealthBar(root, height + tower.hpBarHeightOffset);
        tower.towerProjectileTemplate = ProjectileTemplates.TowerBolt();
    }

    private static void WireHole(Hole hole, float height)
    {
        hole.trainingResourcesIcon = new Image();
        hole.trainingResourcesText = new Label(style: Theme.Tag);
        var price = Overheads.AddCanvas(hole.Owner, "Hire Price", height + 1);
        price.Add(new Row { Children = [hole.trainingResourcesIcon, hole.trainingResourcesText] });
        hole.trainingResourcesObject = price.Owner;
        hole.trainingEffectActiveObject = Effect("Hiring", HoleLook.Hiring());
        hole.trainingEffectFinishedObject = Effect("Hired", HoleLook.Hired());
        hole.yellowGlowObject = Effect("Spell Glow", HoleLook.SpellGlow());
        hole.powerupEffect = Effect("Powerup", HoleLook.Powerup());

        SceneObject Effect(string name, ParticleEmitter particles)
        {
            var effect = hole.Owner.AddChild(name, new(0, 0.4f, 0));
            effect.Add(particles);
            effect.SetActive(false);
            return effect;
        }
    }
}
