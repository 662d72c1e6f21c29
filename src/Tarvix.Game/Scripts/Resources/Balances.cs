namespace Tarvix.Game;

/// <summary>The two stored currencies by resource type. Nothing here raises an event or heeds a storage cap.</summary>
public static class Balances
{
    public static bool IsCurrency(ResourceType resourceType) => resourceType is ResourceType.Coin or ResourceType.Mana;

    /// <summary>0 for anything but coins and mana.</summary>
    public static int Of(ResourceType resourceType) => resourceType switch
    {
        ResourceType.Coin => Current.Save.coins,
        ResourceType.Mana => Current.Save.mana,
        _ => 0,
    };

    public static void Set(ResourceType resourceType, int balance)
    {
        if (resourceType == ResourceType.Coin)
            Current.Save.coins = balance;
        else if (resourceType == ResourceType.Mana)
            Current.Save.mana = balance;
    }

    /// <summary>Takes as much of the amount as there is, and returns how much that was.</summary>
    public static int Take(ResourceType resourceType, int amount)
    {
        var balance = Of(resourceType);
        var taken = Calc.Clamp(balance, 0, amount);
        Set(resourceType, balance - taken);
        return taken;
    }
}
