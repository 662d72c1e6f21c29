/*
 * Builds the matchmaking popup and the animation that takes it from search to fight. Build makes a
 * banner for each side from Team, puts the search and the hidden rival team in the same banner,
 * and lays the buttons below. Matching then does the switching: it slides the banners in, swings
 * the spyglass while searching, reveals the rival on the Found trigger, and parts the banners on
 * Close. It addresses widgets by the name constants, so a renamed widget needs the same constant
 * in its clip.
 */
namespace Tarvix.Game.Content;

/// <summary>The two teams of a raid, face to face. They part like gates when the fight begins.</summary>
public static class RaidScreen
{
    private const string Own = "Own", Other = "Other", Rival = "Rival", Search = "Search", Spyglass = "Spyglass";
    private const string Versus = "Versus", Attack = "Attack", Controls = "Controls";
    /// <summary>
    /// The row is 430 + 150 + 430 wide, so a banner's inner edge stands 75 from the middle. Moved
    /// by Offstage it ends 835 away.
    /// </summary>
    private const float TeamWidth = 430, Offstage = 760;

    private static readonly TextStyle VersusText = Theme.Banner with { Size = 72, Color = Theme.Highlight };

    /// <summary>
    /// Appear runs on into Searching, which loops until a trigger comes. Found is accepted from
    /// Appear or Searching, Close from Found as well, so a fight can begin before the search has
    /// been seen to end; both clips reveal the rival for that reason. On Close the banners first
    /// press 40 inwards, ease back to 20 by 0.7 seconds and are gone at 1.2. Hide is called only at
    /// CloseAnimationDuration, which must leave time for the last key, the shade at 1.3.
    /// </summary>
    private static readonly AnimationMachine Matching = new AnimationMachine(
        new AnimationClip("Appear", 0.4f)
            .MoveX(Own, (0, -Offstage), (0.35f, 0, Ease.Out)).MoveX(Other, (0, Offstage), (0.35f, 0, Ease.Out))
            .Value(ScreenFrame.Shade, Widget.Fade, 0, 1, 1).Scale(Versus, 0, 0, 1)
            .Event<UIPopup>(0.4f, "Shown", popup => popup.Shown()),
        new AnimationClip("Searching", 1.2f, loops: true).MoveX(Spyglass, Key.Wave(46))
            .MoveY(Spyglass, Key.Wave(18, phase: 0.25f)),
        Revealed(new AnimationClip("Found", 0.4f)).Show(Attack)
            .Scale(Other, 1, 1.07f, 1).Scale(Versus, 1, 1.5f, 1).Scale(Attack, (0, 0.4f), (0.3f, 1, Ease.Overshoot)),
        Revealed(new AnimationClip("Close", UIPopupBattleStart.CloseAnimationDuration)).Hide(Controls)
            .MoveX(Own, (0, 0), (0.25f, 40, Ease.In), (0.7f, 20), (1.2f, -Offstage, Ease.In))
            .MoveX(Other, (0, 0), (0.25f, -40, Ease.In), (0.7f, -20), (1.2f, Offstage, Ease.In))
            .Scale(Versus, (0, 1), (0.3f, 1.9f), (0.7f, 1.7f), (1, 0, Ease.In))
            .Value(ScreenFrame.Shade, Widget.Fade, (0.7f, 1), (1.3f, 0))
            .Event<UIPopup>(UIPopupBattleStart.CloseAnimationDuration, "Hide", popup => popup.Hide()))
    { CrossFade = 0 }
        .OnTrigger("Close", "Close", "Appear", "Searching", "Found")
        .OnTrigger("Found", "Found", "Appear", "Searching")
        .Then("Appear", "Searching");

    public static UIPopupBattleStart Build()
    {
        var popup = new UIPopupBattleStart { templateUnitShowcaseSmall = Member() };
        var own = Team(out popup.textPlayer, out popup.textPlayerRating, out popup.playerUnitsContainer);
        var rival = Team(out popup.textEnemy, out popup.textEnemyRating, out popup.enemyUntisContainer);
        var search = new Column
        {
            Name = Search,
            Justify = Align.Center,
            AlignChildren = Align.Center,
            Gap = 40,
            Children = [new Image(Icons.Raid, 120) { Name = Spyglass }, Kit.Text("pvp.searching", Theme.Title)],
        };
        // The two banners are as high as the larger team needs, or the search.
        var teams = new Row
        {
            Gap = 150,
            AlignChildren = Align.Stretch,
            Children =
            [
                Banner(Own, Theme.Blue, own),
                Banner(Other, Theme.Red, search, new Stack { Name = Rival, Active = false, Children = [rival] }),
                new Stack { Name = Versus, Anchor = Anchor.Center, Children = [Kit.Text("pvp.versus", VersusText)] },
            ],
        };
        var controls = new Row
        {
            Name = Controls,
            Justify = Align.Center,
            Gap = Theme.LargeGap,
            Children =
            [
                Kit.Button("pvp.leave", Theme.Orange, popup.Hide),
                new Stack
                {
                    Name = Attack,
                    Active = false,
                    Children = [Kit.Button("pvp.attack", Theme.Green, popup.Fight, Icons.Fight)],
                },
            ],
        };

        // The stack keeps its height of 64 when Close hides the controls inside it, so the banners
        // do not shift as they part.
        ScreenFrame.Around(popup, new Column { Gap = 26, Children = [teams, new Stack { Height = 64, Children = [controls] }] },
            motion: Matching);
        // The frame puts the animator for the motion on the popup's object, so this can be read
        // only after Around.
        popup.animator = popup.Owner.Require<Animator>();
        return popup;
    }

    /// <summary>
    /// Swaps the search for the rival team. Both lie in one banner, so the two must change
    /// together.
    /// </summary>
    private static AnimationClip Revealed(AnimationClip clip) => clip.Hide(Search).Show(Rival);

    private static Panel Banner(string name, PanelStyle style, params Widget[] content) =>
        new(style with { Radius = 28, Shadow = 8 })
        {
            Name = name,
            Width = TeamWidth,
            Flow = Flow.Stack,
            Padding = 18,
            Children = content,
        };

    /// <summary>
    /// Makes the heading and an empty grid, and hands the grid's object out as the container for
    /// the unit cards. Four cards of 86 with three gaps of 8 take 368, which fits in the 394 that a
    /// banner leaves inside its padding.
    /// </summary>
    private static Column Team(out Label name, out Label rating, out SceneObject members) => new()
    {
        Gap = 4,
        Children =
        [
            name = new Label("", Theme.Title with { Size = 32 }) { Height = 44 },
            Kit.Amount(Icons.Trophy, out rating, Theme.ButtonText),
            new Panel(Theme.Smoke with { Top = Color.Black with { A = 0.25f }, Bottom = Color.Black with { A = 0.25f } })
            {
                // Takes up the spare height of a stretched banner, so the smaller team's panel
                // reaches as far down as the larger one's.
                Grow = 1,
                Margin = new Insets(Top: 6),
                Children = [new Grid(4) { Gap = 8, Justify = Align.Center }.Into(out members)],
            },
        ],
    };

    private static UIUnitShowcaseSmall Member()
    {
        var member = new UIUnitShowcaseSmall
        {
            textLevel = new Label("", Theme.Tag with { Size = 15 }) { Margin = new Insets(Top: 3) },
        };
        var card = Kit.Picture(null, 86, out member.icon).With(member);
        card.Add(
            new Stack { Anchor = Anchor.BottomRight, Margin = -6, Children = [new Image(Icons.Star, 38), member.textLevel] });
        return member;
    }
}
