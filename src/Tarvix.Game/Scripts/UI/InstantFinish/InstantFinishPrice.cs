namespace Tarvix.Game;

/// <summary>What it takes to finish a job at once. Ads earn a credit that is counted in the job's resource.</summary>
/// <param name="Full">The job's whole cost: what has been delivered lowers the gems, but not the ads.</param>
/// <param name="AdValue">The credit that one ad earns, at least 1.</param>
public readonly record struct InstantFinishPrice(float Full, float Remaining, int AdValue)
{
    public const float AdCostEpsilon = 0.01f;

    private const int MaxInstantFinishAds = 3;
    private const float ResourcesPerGem = 20;

    public int Gems => Math.Max(1, Calc.FloorToInt(Remaining / ResourcesPerGem));

    public int TotalAds => AdsFor(AdPrice);

    private float AdPrice => Math.Clamp(Full, 0, MaxInstantFinishAds * (float)AdValue);

    public bool IsCoveredBy(float credit) => AdPrice > 0 && credit + AdCostEpsilon >= AdPrice;

    public float CreditLeftOf(float credit) => credit - AdPrice is var left and >= AdCostEpsilon ? left : 0;

    public int AdsWatched(float credit)
    {
        var uncovered = AdPrice - Math.Clamp(credit, 0, AdPrice);
        return TotalAds - (uncovered > AdCostEpsilon ? AdsFor(uncovered) : 0);
    }

    private int AdsFor(float value) => Math.Max(1, Calc.CeilToInt((value - AdCostEpsilon) / AdValue));
}
