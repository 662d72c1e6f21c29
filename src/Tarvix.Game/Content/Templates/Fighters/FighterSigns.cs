namespace Tarvix.Game.Content;

/// <summary>Shows on a fighter what state it is in: struck, frozen, fallen, healing, or in its powerup.</summary>
public sealed class FighterSigns : SceneComponent
{
    private static readonly Color Frosted = Color.Hex(0x8FD8FF), Fallen = Color.Hex(0x9AA0B8);

    public Character fighter = null!;
    public SceneObject blow = null!;
    public SceneObject? ice;
    public SceneObject? healing;
    public SceneObject? surge;

    /// <summary>The face of a hero's powerup ring, which a fallen hero has no use for.</summary>
    public SceneObject? ring;

    /// <summary>What the weapon looks like in the powerup, for a hero whose powerup sends nothing that could show it.</summary>
    public SceneObject? weapon;

    private List<MeshRenderer> _meshes = [];
    private Color _tint = Color.White;
    private float? _lastHealth;
    private bool _frozen;

    protected override void OnCreated() => _meshes = fighter.animator!.Owner.GetAllInChildren<MeshRenderer>();

    protected override void OnActivated()
    {
        _lastHealth = null;
        blow.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        var frozen = fighter.IsFrozen && fighter.IsAlive;
        if (frozen != _frozen)
            fighter.animator!.Speed = frozen ? 0 : 1;
        _frozen = frozen;

        if (fighter.Health < _lastHealth)
        {
            // Showing it anew plays it anew.
            blow.SetActive(false);
            blow.SetActive(true);
        }

        ice?.SetActive(frozen);
        ring?.SetActive(fighter.IsAlive);
        healing?.SetActive(fighter.Health > _lastHealth);
        var powered = fighter.IsAlive && fighter.IsPowerupActive(null);
        surge?.SetActive(powered);
        weapon?.SetActive(powered);
        _lastHealth = fighter.Health;
        Tint(frozen ? Frosted : fighter.IsAlive || fighter.characterTeam == Team.Enemy ? Color.White : Fallen);
    }

    private void Tint(Color tint)
    {
        if (tint == _tint)
            return;
        _tint = tint;
        foreach (var mesh in _meshes)
            mesh.Tint = tint;
    }
}
