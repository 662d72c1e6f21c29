namespace Tarvix.Game;

public sealed class UIPopupFarm : UIPopupProducer
{
    /// <summary>A Farm has no boosts; the buttons for them are without effect.</summary>
    public void OnSuperBoostLeftClick() { }

    /// <inheritdoc cref="OnSuperBoostLeftClick"/>
    public void OnSuperBoostRightClick() { }

    protected override string DescribeProduction(float perMinute) => FormattableString.Invariant($"{perMinute}/min");
}
