using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Harness;

public sealed partial class GameHarness
{
    /// <summary>The running game's player state. Its buildings and spells are as of the last save.</summary>
    public SaveData Save => Current.Save;

    public Crafter Crafter => Building<Crafter>();

    public Miner Miner => Building<Miner>();

    /// <summary>The town's oldest building of that kind.</summary>
    public T Building<T>() where T : Building => BuildingManager.Instance._buildings.OfType<T>().First();

    /// <summary>Runs until the town is rebuilt, the time away has been applied and the title card has lifted.</summary>
    public void RunUntilTownIsReady()
    {
        RunUntilAnswered(() => DataManager.Instance.IsTownRebuilt);
        RunUntil(() => !DataManager.Instance.IsAbsencePending && Host.Scenes.Find<TitleCard>() is null);
    }
}
