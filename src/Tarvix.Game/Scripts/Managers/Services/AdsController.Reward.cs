/*
 * Chooses what the teaser offers and how much of it. TrySelectReward makes a weighted draw among
 * the rewards that can be given now and leaves the outcome in _currentRewardType and
 * _currentRewardAmount, which the rest of the class shows, updates and pays out. Settings must be
 * present when it is called; TryShow makes sure of that through CanShowTeaser.
 */
namespace Tarvix.Game;

/// <summary>Coins and mana fill the storage; Hard is a number of gems.</summary>
public enum AdTeaserRewardType { None, Coins, Mana, Hard }

public sealed partial class AdsController
{
    private AdTeaserRewardType _currentRewardType;
    private int _currentRewardAmount;

    /// <summary>
    /// Takes the first two entries in either order, so [8, 5] rolls between 5 and 8. A single entry
    /// is used as it is, null or an empty list gives 0, and a negative result is raised to 0.
    /// </summary>
    private static float RollRange(List<float>? range) => MathF.Max(0, range switch
    {
        [var first, var second, ..] => GameRandom.Range(MathF.Min(first, second), MathF.Max(first, second)),
        [var only] => only,
        _ => 0,
    });

    /// <summary>
    /// 900 held of 1000 leaves 100; a storage filled beyond its capacity gives 0, not a negative
    /// amount.
    /// </summary>
    private static int RoomFor(ResourceType currency) =>
        Math.Max(0, ResourceManager.Instance.GetStorageCapacity(currency) - Balances.Of(currency));

    private static bool CanFillResource(ResourceType type) => Balances.IsCurrency(type) && RoomFor(type) > 0;

    /// <summary>
    /// Gems come to at least 1, even from an empty range. Coins and mana don't read Settings, so
    /// OnResourcesChanged can ask for them again at any time.
    /// </summary>
    private static int GetRewardAmount(AdTeaserRewardType type) => type switch
    {
        AdTeaserRewardType.Hard => Math.Max(1, Calc.RoundToInt(RollRange(Settings!.hardCurrencyReward))),
        AdTeaserRewardType.Coins => RoomFor(ResourceType.Coin),
        AdTeaserRewardType.Mana => RoomFor(ResourceType.Mana),
        _ => 0,
    };

    private bool TrySelectReward()
    {
        var settings = Settings!;
        List<TeaserRewardCandidate> candidates =
        [
            new(AdTeaserRewardType.Hard, settings.hardCurrencyRewardChance),
            new(AdTeaserRewardType.Coins, CanFillResource(ResourceType.Coin) ? settings.coinsCurrencyRewardChance : 0),
            new(AdTeaserRewardType.Mana, CanFillResource(ResourceType.Mana) ? settings.manaCurrencyRewardChance : 0),
        ];
        // A candidate without weight must go, because a roll of 0 would otherwise stop at it.
        candidates.RemoveAll(candidate => candidate.weight <= 0);

        _currentRewardType = AdTeaserRewardType.None;
        // The weights need not add up to 1 or 100. With 1, 3 and 6 the roll is out of 10, and 3.5
        // falls to 2.5 after Hard and to -0.5 after Coins, which wins.
        var roll = candidates.Count > 0 ? GameRandom.Range(0, candidates.Sum(candidate => candidate.weight)) : 0;
        foreach (var candidate in candidates)
        {
            // Set before the test, so if rounding leaves a little of the roll over, the last
            // candidate is taken.
            _currentRewardType = candidate.rewardType;
            if ((roll -= candidate.weight) <= 0)
                break;
        }
        _currentRewardAmount = GetRewardAmount(_currentRewardType);
        return _currentRewardAmount > 0;
    }

    private readonly record struct TeaserRewardCandidate(AdTeaserRewardType rewardType, float weight);
}
