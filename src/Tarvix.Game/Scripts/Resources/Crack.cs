namespace Tarvix.Game;

/// <summary>The colours of a deposit of one resource.</summary>
public sealed class CrackSpecs
{
    public ResourceType resourceType;
    public Color baseColor;
    public Color topColor;
    public Color particleColor;
}

/// <summary>A deposit that Miners work. Its amount is only for show: it never runs out.</summary>
public sealed class Crack : SceneComponent
{
    private const float Clearance = 12;

    public ResourceType resourceType;
    public List<CrackSpecs> crackSpecs = [];
    public CrackResource crackResource = null!;
    public SceneObject? particleObject;
    public ParticleEmitter? particle;

    /// <summary>How scorched the base of a full deposit looks, from 0 to 1.</summary>
    public float startBurn = 0.3f;

    /// <summary>How scorched the base of an empty deposit looks.</summary>
    public float endBurn = 0.6f;

    public MeshRenderer crackBase = null!;
    public MeshRenderer crackTop = null!;

    private float _maxAmount;

    public float Amount { get; private set; }

    /// <summary>The amount is rolled anew, whatever is asked for.</summary>
    public void Setup(float amount, ResourceType resourceType, bool isSaveData)
    {
        this.resourceType = resourceType;
        particle ??= particleObject?.Get<ParticleEmitter>();
        if (crackSpecs.Find(specs => specs.resourceType == resourceType) is { } colours)
        {
            crackBase.Tint = colours.baseColor;
            crackTop.Tint = colours.topColor;
            particle?.StartColor = colours.particleColor;
        }
        Owner.SetActive(true);
        Amount = _maxAmount = GameRandom.Range(10, 20);
        crackResource.Setup(resourceType, Amount);
        UpdateShaderBurn();
    }

    public void UpdateShaderBurn() =>
        crackBase.Flash = Color.Black with { A = Calc.Lerp(startBurn, endBurn, 1 - Amount / _maxAmount) };

    /// <summary>Takes nothing, and only refreshes the look.</summary>
    public void RemoveMaterial(float amount) => ShowAmount();

    public void Reposition()
    {
        PlaceOnEmptyPosition();
        ShowAmount();
        Owner.SetActive(true);
    }

    /// <summary>Refills the deposit and wanders from the origin until it is clear of all buildings and deposits.</summary>
    public void PlaceOnEmptyPosition()
    {
        Amount = _maxAmount = GameRandom.Range(100, 200);
        List<SceneComponent> obstacles = [.. BuildingManager.Instance._buildings, .. ResourceManager.Instance.cracks];
        var spot = Vector3.Zero;
        while (obstacles.Exists(obstacle => Vector3.Distance(obstacle.Owner.Position, spot) < Clearance))
            spot += new Vector3(GameRandom.Range(-Clearance, Clearance), 0, GameRandom.Range(-Clearance, Clearance));

        Owner.Position = spot;
        if (Current.Save.cracks?.Find(saved => saved.resourceType == resourceType) is { } record)
            (record.positionX, record.positionY, record.positionZ, record.amount) = (spot.X, 0, spot.Z, Amount);
    }

    private void ShowAmount()
    {
        crackResource.UpdateData(Amount);
        UpdateShaderBurn();
    }
}
