/*
 * Builds and drives the panel that reports a building's waiting work. Build creates the
 * UIInstantFinish, stores it in the popup and returns a column with the caller's widgets on top
 * and the section below. OnCreated looks the popup up among the parents, so the column has to be
 * placed beneath it. After that, OnLateFrame reads the same UIInstantFinish through the popup to
 * switch the section and to copy progress and heading into it.
 */
namespace Tarvix.Game.Content;

/// <summary>Tells what work is waiting and how far it has come, above the offer to finish it at once.</summary>
public sealed class WorkSection : SceneComponent
{
    public SceneObject Section = null!;
    public Translator Heading = null!;
    public Slider Progress = null!;

    private UIPopupBuilding _popup = null!;

    /// <param name="otherwise">What shares its place, such as the buttons that the rules hide during the work.</param>
    public static Column Build(UIPopupBuilding popup, params Widget[] otherwise)
    {
        var finish = popup.instantFinishContainer = new UIInstantFinish();
        var heading = Kit.Text("work.construction", Theme.Heading);
        var progress = new Slider { Grow = 1 };
        // The section starts hidden. The component that switches it sits on the outer column, so
        // hiding the section does not switch off the object that has to show it again.
        var section = new Panel(Theme.Well)
        {
            Active = false,
            Padding = (Theme.LargeGap, 14),
            Children = [new Row { Gap = 16, Children = [heading, progress] }, new Stack { Children = [Offer(finish)] }],
        };
        return new Column { Children = [.. otherwise, section] }.With(new WorkSection
        {
            Section = section.Owner,
            Heading = heading.Owner.Require<Translator>(),
            Progress = progress,
        });
    }

    protected override void OnCreated() => _popup = Owner.GetInParents<UIPopupBuilding>()!;

    protected override void OnLateFrame()
    {
        // A screen keeps its shape while it closes.
        if (_popup.IsClosing)
            return;
        var finish = _popup.instantFinishContainer!;
        // Pending work alone is not enough: the offer's parent must be switched on, or the
        // building must have build work. ActiveSelf reads the parent's own flag, which stays
        // meaningful while the section above it is hidden. A test of the whole hierarchy would
        // stay false once the section was off.
        var isShown = finish.HasPendingWork && (finish.Owner.Parent!.ActiveSelf || _popup.building.HasBuildWork);
        Section.SetActive(isShown);
        if (!isShown)
            return;
        Progress.Value = finish.Progress;
        // The "is var" pattern matches whatever HeadingOf returns and just names it. The key is
        // set only when it differs from the current one, so the heading is not translated again on
        // each frame.
        if (HeadingOf(finish.Work) is var key && key != Heading.textString)
            Heading.SetTranslationKey(key);
    }

    /// <summary>
    /// With attaches the component to this row, so finish.Owner is the row and its parent is the
    /// stack that OnLateFrame checks.
    /// </summary>
    private static Row Offer(UIInstantFinish finish) => new Row
    {
        Children =
        [
            new Column
            {
                Gap = 0,
                AlignChildren = Align.Start,
                Children =
                [
                    Kit.Text("work.missing", Theme.Caption),
                    Kit.Amount(out finish.imageResource, out finish.textResourceAmount, Theme.Heading),
                ],
            },
            new Spacer(),
            finish.buttonAd = Kit.AdButton(finish.textAdButton = new Label(), finish.OnAdButtonClick),
            finish.buttonBuy = Kit.PriceButton(
                "instant_finish.title", Theme.Green, finish.OnBuyButtonClick,
                Kit.Amount(Icons.Gem, out finish.textBuyButton, Theme.LargeButtonText)),
        ],
    }.With(finish);

    /// <summary>
    /// A work type without an arm of its own is announced as casting, so a new type needs an arm
    /// here to get another heading.
    /// </summary>
    private static string HeadingOf(UIInstantFinish.WorkType work) => work switch
    {
        UIInstantFinish.WorkType.InitialConstruction => "work.construction",
        UIInstantFinish.WorkType.BuildingUpgrade => "work.upgrade",
        UIInstantFinish.WorkType.HoleTraining or UIInstantFinish.WorkType.BarrackTraining => "work.training",
        UIInstantFinish.WorkType.TempleResearch => "work.research",
        _ => "work.casting",
    };
}
