using Tarvix.Game;

namespace Tarvix.Harness;

public sealed partial class GameHarness
{
    /// <summary>Clicks a building or a hero and lets its screen pop up.</summary>
    public void Open(SceneComponent thing)
    {
        Click(thing.Owner.Require<BoxCollider>().Bounds.Center);
        RunUntil(PopupManager.Instance.IsAnyPopupOpen, timeoutSeconds: 1);
        Run(0.4);
    }

    /// <summary>Clicks away every notice that is up or waiting.</summary>
    public void DismissNotices()
    {
        for (Run(0.6); Shows("Great!"); Run(0.6))
            Click(Button("Great!"));
    }
}
