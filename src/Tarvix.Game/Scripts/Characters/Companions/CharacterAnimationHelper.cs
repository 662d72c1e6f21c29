namespace Tarvix.Game;

/// <summary>Sits beside a model's animator and passes its clips' events on to the fighter.</summary>
public sealed class CharacterAnimationHelper : SceneComponent
{
    public Character _c = null!;

    public void Shoot() => _c.Shoot();

    public void AttackFireEvent() => _c.Shoot();

    public void Punch() => _c.Punch();

    public void AttackFinishEvent() => _c.AttackFinishEvent();

    public void DoneShooting() => _c.AttackFinishEvent();

    public void Hide() => _c.Hide();
}
