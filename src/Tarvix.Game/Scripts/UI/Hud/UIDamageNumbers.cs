namespace Tarvix.Game;

/// <summary>Flashes the damage that its owner has just taken.</summary>
public sealed class UIDamageNumbers : SceneComponent
{
    public Label text = null!;

    public void Setup(float damage)
    {
        if (damage <= 0)
            return;

        // Switching the object off and on restarts its animation.
        Hide();
        text.SetNumber(-Calc.CeilToInt(damage));
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);
}
