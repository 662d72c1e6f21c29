namespace Tarvix.Game;

/// <summary>A beam with several looks, each a child with a bolt and a line of its own.</summary>
public sealed class EffectLightning : BulletLightning
{
    /// <summary>Indexed by a hero's bullet type.</summary>
    public List<BulletLightning> bulletLightning = [];

    private int _bulletType;

    public override void ApplyBulletType(int bulletType)
    {
        if (bulletLightning.Count == 0)
            return;
        _bulletType = bulletType >= 0 && bulletType < bulletLightning.Count ? bulletType : 0;
        var chosen = bulletLightning[_bulletType];
        foreach (var look in bulletLightning)
            look.Owner.SetActive(look == chosen);
        (lightningBolt, lineRenderer) = (chosen.lightningBolt, chosen.lineRenderer);
        lineRenderer.Emission = lineRenderer.Color;
        SetVisualState(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ApplyBulletType(0);
    }

    protected override void ConfigureChainVisual(BulletLightning chainVisual) =>
        (chainVisual as EffectLightning)?.ApplyBulletType(_bulletType);
}
