namespace Tarvix.Game.Content;

/// <summary>The first scene: the managers that outlive it, behind the title card.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static IEnumerable<SceneObject> Build()
    {
        var managers = new SceneObject("Lasting Managers");
        managers.Add<DataManager>();
        managers.Add<AnalyticsManager>();
        managers.Add<AdsManager>();
        return [managers, TitleCard.Build()];
    }
}
