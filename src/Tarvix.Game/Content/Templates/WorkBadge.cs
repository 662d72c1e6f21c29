/*
 * Lays out the world badge for running work as two pills on one canvas: a "Working" button with a
 * hammer and up to two amounts, and a "Finished" check mark that starts inactive. The component is
 * made first, because the button's handler and the rows refer to it. Its object fields are then
 * filled through Into while the pills are built.
 */
namespace Tarvix.Game.Content;

/// <summary>The badge over a building or a hero that counts down what its work still needs.</summary>
public static class WorkBadge
{
    private const float IconSize = 26;

    /// <summary>
    /// The hammer tips to -22 by 0.5 s, strikes to 16 by 0.62 s and is back at 0 by 0.9 s, so the
    /// loop joins without a jump. The clip finds its part by name, so "Hammer" must match the
    /// image's name in AddTo.
    /// </summary>
    private static readonly AnimationMachine Hammering = new(
        new AnimationClip("Hammer", 0.9f, loops: true).RotateZ("Hammer", (0, 0), (0.5f, -22), (0.62f, 16, Ease.In), (0.9f, 0)));

    public static UIBuildingUpgrade AddTo(SceneObject owner, float height)
    {
        var canvas = Overheads.AddBadgeCanvas(owner, "Work Badge", height);
        var badge = canvas.Owner.Add(new UIBuildingUpgrade
        {
            resourceIcon = new Image(size: IconSize),
            resourceText = new Label(style: Theme.Number),
            secondaryResourceIcon = new Image(size: IconSize),
            secondaryResourceText = new Label(style: Theme.Number),
        });
        canvas.Add(new Button(Theme.Pill, badge.OpenInstantFinishPopup)
        {
            Name = "Working",
            Height = 40,
            Padding = new Insets(Left: 34, Right: 14),
            Gap = 8,
            Children =
            [
                Line(badge.resourceIcon, badge.resourceText).Into(out badge.upgradeResourceObject),
                Line(badge.secondaryResourceIcon!, badge.secondaryResourceText!).Into(out badge.secondaryResourceObject),
                new Image(Icons.Build, 44) { Name = "Hammer", Anchor = Anchor.Left, Margin = new Insets(Left: -14) },
            ],
        }.With(new Animator { Machine = Hammering }).Into(out badge.upgradeObject));
        // Has to follow the building of the button, which is what sets secondaryResourceObject.
        badge.HideSecondaryResource();
        canvas.Add(new Panel(Theme.Pill)
        {
            Name = "Finished",
            Active = false,
            Height = 40,
            Flow = Flow.Row,
            Gap = 4,
            Padding = (Theme.Gap, 0),
            CatchesPointer = false,
            Children = [new Image(Icons.Check, IconSize), Kit.Text("hud.work_done", Theme.Number with { Color = Theme.Good })],
        }.With(HudMotion.PopIn()).Into(out badge.finishedObject));
        return badge;
    }

    private static Row Line(Image icon, Label amount) => new() { Gap = 4, Children = [icon, amount] };
}
