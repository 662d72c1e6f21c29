namespace Tarvix.Game;

public enum RivalFightOutcome { Victory = 0, Defeat = 1, Retreat = 2 }

/// <summary>The outcome of one raid, for the result screen. It is not saved.</summary>
public sealed class RivalFightResult
{
    public bool won;
    public RivalFightOutcome outcome;
    public string rivalName = "";
    public int ratingBefore;
    public int ratingAfter;
    public int ratingChange;
    public int coinsReward;
    public int manaReward;
    public int hardReward;
    public int winStreak;
}
