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

    /// <summary>Leaves screen after screen by its own way out, for as long as that leads anywhere.</summary>
    public void CloseWhatCanBeClosed()
    {
        string[] waysOut = ["Great!", "Collect", "Claim Reward", "Continue", "Claim", "Not Now", "Not Really", "Close"];
        for (var tries = 0; tries < 12; tries++)
        {
            Run(0.5);
            var way = Ui.Visible<Button>().FindLast(button => Ui.IsUncovered(button)
                && (waysOut.Contains(button.Name) || waysOut.Contains(button.Label?.Text)));
            if (way is null)
                return;
            Click(way.ScreenRect.Center);
        }
    }

    /// <summary>Waits for a fight's result and takes it, back to the town.</summary>
    public void GoHome()
    {
        var screens = PopupManager.Instance;
        RunUntil(() => screens.battleFinishPopup.IsOpen || screens.battleLostPopup.IsOpen, 200);
        Click(Button(Shows("Claim Reward") ? "Claim Reward" : "Continue"));
        Run(0.6);
        if (screens.victoryRewardsPopup.IsOpen)
            Click(Button("Collect"));
        Run(2);
    }

    /// <summary>Clicks away every notice that is up or waiting.</summary>
    public void DismissNotices()
    {
        for (Run(0.6); Shows("Great!"); Run(0.6))
            Click(Button("Great!"));
    }
}
