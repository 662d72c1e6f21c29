namespace Tarvix.Game;

/// <summary>Works on the lists that hold a job's price or what has been paid into it. No list means nothing paid.</summary>
public static class PaidAmounts
{
    public static Price? EntryOf(this List<Price>? amounts, ResourceType resourceType)
    {
        for (var i = 0; i < amounts?.Count; i++)
        {
            if (amounts[i].resourceType == resourceType)
                return amounts[i];
        }
        return null;
    }

    public static float AmountOf(this List<Price>? amounts, ResourceType resourceType) =>
        amounts.EntryOf(resourceType)?.amount ?? 0;

    /// <summary>The list itself, or one with nothing paid in mana when there is none or it is empty.</summary>
    public static List<Price> OrUnpaidMana(this List<Price>? amounts) =>
        amounts is { Count: > 0 } ? amounts : [new Price { resourceType = ResourceType.Mana }];

    public static List<ResourceAmountSaveData> MapAmountsToSaveData(this List<Price>? amounts) =>
        amounts?.ConvertAll(paid => new ResourceAmountSaveData { resourceType = paid.resourceType, amount = paid.amount }) ?? [];

    public static List<Price> MapAmountsFromSaveData(this List<ResourceAmountSaveData>? amounts) =>
        amounts?.ConvertAll(paid => new Price { resourceType = paid.resourceType, amount = paid.amount }) ?? [];
}
