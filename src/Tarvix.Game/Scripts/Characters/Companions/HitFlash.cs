/*
 * Play raises a strength that OnFrame lets fall to 0, and SetStrength writes it as flash alpha to
 * each mesh found at creation. Deactivation clears it, so an object switched off in mid-flash does
 * not come back lit.
 */
namespace Tarvix.Game;

/// <summary>Lights up, for a moment, the meshes that its object was created with.</summary>
public sealed class HitFlash : SceneComponent
{
    private const float Seconds = 0.18f;
    private const float FaintShare = 0.35f;

    public Color color = Color.White with { A = 0.75f };

    private List<MeshRenderer> _meshes = [];
    private float _strength;

    /// <summary>
    /// The stronger flash wins: a faint one leaves a strength of 0.8 alone. From 0.35 the fade
    /// takes 0.35 * 0.18 = 0.063 seconds.
    /// </summary>
    public void Play(bool faint = false) => SetStrength(MathF.Max(_strength, faint ? FaintShare : 1));

    protected override void OnCreated() => _meshes = Owner.GetAllInChildren<MeshRenderer>(includeInactive: true);

    protected override void OnFrame()
    {
        if (_strength > 0)
            SetStrength(MathF.Max(_strength - GameTime.Delta / Seconds, 0));
    }

    protected override void OnDeactivated() => SetStrength(0);

    private void SetStrength(float strength)
    {
        _strength = strength;
        foreach (var mesh in _meshes)
            mesh.Flash = color with { A = color.A * strength };
    }
}
