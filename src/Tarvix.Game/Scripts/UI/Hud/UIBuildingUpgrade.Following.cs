namespace Tarvix.Game;

public sealed partial class UIBuildingUpgrade
{
    public const string EffectUpgradeName = "EffectUpgrade";
    public const string EffectUpgradeFinishedName = "EffectUpgrade_Finished";

    /// <summary>Each effect, and whether it was active when it was first found.</summary>
    private (SceneObject? Effect, bool DefaultActive)[]? _effects;

    /// <summary>The badge's place in its owner, kept while it follows a character outside of it.</summary>
    private (SceneObject? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)? _home;

    private Vector3 _characterWorldOffset;

    protected override void OnLateFrame()
    {
        if (character is null)
            return;
        if (character.Exists() && character.Owner.ActiveInHierarchy)
            Owner.Position = character.Owner.Position + _characterWorldOffset;
        else
            Owner.SetActive(false);
    }

    private void PrepareCharacterFollow(Character owner)
    {
        // A detached badge stays behind while it is hidden, so only its place at home gives a true offset.
        if (_home is not null)
            return;
        _home = (Owner.Parent, Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);
        _characterWorldOffset = Owner.Position - owner.Owner.Position;
        Owner.SetParent(null);
    }

    private void RestoreOriginalParent()
    {
        if (_home is not { } home)
            return;
        _home = null;
        Owner.SetParent(home.Parent, keepWorldTransform: false);
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (home.Position, home.Rotation, home.Scale);
    }

    private void ApplyCharacterEffectVisibility()
    {
        _effects ??= [FindEffect(EffectUpgradeName), FindEffect(EffectUpgradeFinishedName)];
        foreach (var (effect, defaultActive) in _effects)
            effect?.SetActive(character is null && defaultActive);
    }

    private (SceneObject?, bool) FindEffect(string name)
    {
        var effect = Owner.FindDescendant(name);
        return (effect, effect is { ActiveSelf: true });
    }
}
