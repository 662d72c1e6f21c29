namespace Tarvix.Game;

/// <summary>The parts of one look that the rules animate.</summary>
[Copied]
public sealed class StateLevelComponents
{
    public SceneObject stateLevel = null!;
    public Animator? animator;

    /// <summary>The glow of a Miner that works a Mineral deposit.</summary>
    public SceneObject? crackGreen;

    /// <summary>The glow of a Miner that works a Tear deposit.</summary>
    public SceneObject? crackBlue;
}
