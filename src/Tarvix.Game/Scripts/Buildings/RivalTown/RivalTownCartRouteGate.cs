namespace Tarvix.Game;

/// <summary>Spaces the carts of a chain: its source and its processor each let one out per interval of game time.</summary>
public sealed class RivalTownCartRouteGate(float releaseInterval)
{
    private float _nextSourceReleaseTime = float.NegativeInfinity;
    private float _nextProcessorReleaseTime = float.NegativeInfinity;

    public bool TryReleaseFromSource() => TryReserveRelease(ref _nextSourceReleaseTime);

    public bool TryReleaseFromProcessor() => TryReserveRelease(ref _nextProcessorReleaseTime);

    private bool TryReserveRelease(ref float next)
    {
        if (GameTime.Now < next)
            return false;
        next = GameTime.Now + releaseInterval;
        return true;
    }
}
