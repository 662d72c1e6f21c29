/*
 * Builds the victory and defeat popups, each wired to the widgets that it fills in later. Won
 * prepares the reward cells, the heroes and the title first, because the dialog is put together
 * from them, and then adds the claim and double reward buttons and two trophies. Lost is plainer:
 * a portrait, advice, an empty row for rewards and a button to go on. Both leave their reward
 * amounts blank here.
 */
namespace Tarvix.Game.Content;

/// <summary>The screens that end a fight. Neither can be closed but by its buttons.</summary>
public static class ResultScreens
{
    private static readonly PanelStyle Sky =
        new(Color.Hex(0x7CC4F5), Color.Hex(0xDDF3FF), Theme.Well.Outline) { OutlineWidth = 2 };
    private static readonly PanelStyle Meadow = PanelStyle.Flat(Color.Hex(0xA9DE78), 16);

    public static UIPopupBattleFinish Won()
    {
        // The cells must exist before the dialog, which reaches their panels through Owner. The
        // array for the marks must exist too, since the trophies are written straight into its two
        // slots.
        var popup = new UIPopupBattleFinish
        {
            coinRewardCell = Reward(),
            manaRewardCell = Reward(),
            hardRewardCell = Reward(),
            victoryMarks = new SceneObject[2],
            showcaseUnits =
            [
                .. HeroModels.Types.Select(type => new ShowcaseUnits { characterType = type, showcaseUnit = Parade.Hero(type) }),
            ],
        };
        // Made ahead of the dialog so that the popup can hold on to the title's Translator.
        var title = Kit.Text("battle_finish.title");
        popup.headerTranslator = title.Owner.Require<Translator>();
        // Starts empty. The heroes are kept in showcaseUnits, and the row is handed to the popup
        // as their container.
        var heroes = new Row { Gap = 0, Justify = Align.Center, MinWidth = 790 }.Into(out popup.showcaseContainer);
        var rewards = new[] { popup.coinRewardCell, popup.manaRewardCell, popup.hardRewardCell };

        return ScreenFrame.Around(popup, new Dialog(title, Theme.Gold)
        {
            Width = 860,
            Children =
            [
                new Panel(Sky)
                {
                    // The meadow lies behind the heroes. Its top margin is 280 * 0.7 = 196, so sky
                    // shows above that and grass below.
                    Flow = Flow.Stack,
                    Padding = 2,
                    Children =
                    [
                        new Image(Meadow) { Margin = new Insets(Top: Parade.Height * 0.7f) },
                        new ScrollView(heroes) { Horizontal = true, Height = Parade.Height + 14, Margin = 4 },
                    ],
                },
                new Row { Justify = Align.Center, Children = rewards.Select(cell => cell.Owner.Require<Widget>()) },
                new Row
                {
                    Justify = Align.Center,
                    Gap = Theme.LargeGap,
                    Children =
                    [
                        Hands.Guide(Kit.Button("battle_finish.claim_reward", Theme.Green, popup.OnClaimReward)),
                        Kit.AdButton(Kit.Text("battle_finish.double_reward"), popup.ShowAdForDoubleReward)
                            .With(new NeedsAd()).Into(out popup.doubleRewardButton),
                    ],
                },
                Trophy(-420).Into(out popup.victoryMarks[0]),
                Trophy(420).Into(out popup.victoryMarks[1]),
            ],
        });
    }

    public static UIPopupBattleLost Lost()
    {
        var popup = new UIPopupBattleLost { cellRewardTemplate = RewardCell.Template() };
        return ScreenFrame.Around(popup, new Dialog(Kit.Text("battle_lost.title"), Theme.Red)
        {
            Width = 520,
            AlignChildren = Align.Center,
            Children =
            [
                new Image(EnemyModels.Portrait(EnemyId.Skull), 170),
                Kit.Paragraph("battle_lost.advice"),
                new Row().Into(out popup.rewardsContainer),
                new Stack().Into(out popup.preventLossButton),
                Hands.Guide(Kit.Button("battle_lost.continue", Theme.Green, popup.OnContinue)),
            ],
        });
    }

    /// <summary>
    /// Returns the component, not the panel. The panel is attached by With and found again through
    /// the cell's Owner, as Won does when it fills the reward row.
    /// </summary>
    private static UICellReward Reward()
    {
        var cell = new UICellReward { hardIcon = Icons.Gem };
        var amount = Kit.Amount(out cell.icon, out cell.amountText, Theme.Heading with { Size = 32 });
        new Panel(Theme.Card) { MinWidth = 170, Padding = (16, 8), Children = [amount] }.With(cell);
        return cell;
    }

    /// <summary>
    /// The dialog is 860 wide, so its sides are 430 from the middle, and offsets of -420 and 420
    /// put the pair near its upper corners. The negative top margin lifts them over the edge.
    /// </summary>
    private static Stack Trophy(float offset) => new()
    {
        Anchor = Anchor.Top,
        Margin = new Insets(Left: offset, Top: -46),
        Children = [new Image(Icons.Trophy, 84).With(HudMotion.Pulse())],
    };
}
