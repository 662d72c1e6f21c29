namespace Tarvix.Game;

public static class VictoryRewardCalculator
{
    /// <summary>Rolls the rewards of a won fight. Coins and mana are shares of what the town can store.</summary>
    public static void Generate(out int coinsReward, out int manaReward, out int hardReward)
    {
        var settings = Current.Settings;
        var resources = ResourceManager.Instance;
        coinsReward = (int)(Roll(settings.victoryGoldRewardPercent) * resources.GetStorageCapacity(ResourceType.Coin));
        manaReward = (int)(Roll(settings.victoryManaRewardPercent) * resources.GetStorageCapacity(ResourceType.Mana));
        hardReward = (int)Roll(settings.victoryHardReward);
    }

    private static float Roll(List<float> range) => GameRandom.Range(range[0], range[1]);
}
