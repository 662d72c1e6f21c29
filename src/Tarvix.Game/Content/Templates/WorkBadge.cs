namespace Tarvix.Game.Content;

/// <summary>The badge over a building or a hero that counts down what its work still needs.</summary>
public static class WorkBadge
{
    public static UIBuildingUpgrade AddTo(SceneObject owner, float height)
    {
        var canvas = Overheads.AddCanvas(owner, "Work Badge", height);
        var badge = canvas.Owner.Add(new UIBuildingUpgrade
        {
            resourceIcon = new Image(),
            resourceText = new Label(style: Theme.Tag),
            secondaryResourceIcon = new Image(),
            secondaryResourceText = new Label(style: Theme.Tag),
        });
        var first = new Row { Children = [badge.resourceIcon, badge.resourceText] };
        var second = new Row { Active = false, Children = [badge.secondaryResourceIcon!, badge.secondaryResourceText!] };
        (badge.upgradeResourceObject, badge.secondaryResourceObject) = (first.Owner, second.Owner);
        badge.upgradeObject = canvas.Add(new Column { Name = "Working", Children = [first, second] }).Owner;
        badge.finishedObject = canvas.Add(new Stack { Name = "Finished", Active = false }).Owner;
        return badge;
    }
}
