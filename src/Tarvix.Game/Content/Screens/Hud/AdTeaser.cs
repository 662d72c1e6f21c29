/*
 * Builds an ad offer as a round button, together with the animation that slides it in, shakes it
 * now and then and slides it out. Build puts the button on a canvas that also carries the Animator
 * and the UIAdTeaser. It returns an AdsController from the root above, which holds the teaser.
 */
namespace Tarvix.Game.Content;

/// <summary>The offer that slides in from the left edge for a few seconds.</summary>
public static class AdTeaser
{
    /// <summary>
    /// Links the clips to the button: they address it by this name, so the button must bear it.
    /// </summary>
    private const string Offer = "Offer";
    private const float Size = 96, Away = -160;

    /// <summary>
    /// Opening leads into the wiggle, which rests for 1.5 of its 2 seconds before it shakes. The
    /// close trigger is accepted in both states, so an offer can leave before it has fully arrived.
    /// Closing hides the button at 0.25, just as it reaches its place outside.
    /// </summary>
    private static readonly AnimationMachine Sliding = new AnimationMachine(
        new AnimationClip("Open", 0.4f).MoveX(Offer, (0, Away), (0.4f, 0, Ease.Overshoot)),
        new AnimationClip("Wiggle", 2, loops: true).RotateZ(Offer, (0, 0), (1.5f, 0), (1.6f, 7), (1.75f, -7), (1.9f, 3), (2, 0)),
        new AnimationClip("Close", 0.3f).MoveX(Offer, (0, 0), (0.25f, Away, Ease.In)).Hide(Offer, from: 0.25f))
        .OnTrigger("Close", "Close", "Open", "Wiggle")
        .Then("Open", "Wiggle");

    public static AdsController Build()
    {
        var teaser = new UIAdTeaser { animator = new Animator { Machine = Sliding } };
        // The reward icons lie on the same spot and none is hidden here, so the teaser has to
        // choose the one that fits the offer.
        var offer = new Button(Theme.Purple with { Radius = Size }, teaser.OnClick)
        {
            Name = Offer,
            Anchor = Anchor.Left,
            Margin = Theme.EdgeMargin,
            Width = Size,
            Height = Size,
            Flow = Flow.Stack,
            Padding = 5,
            Children =
            [
                teaser.fill = new Image(PanelStyle.Flat(Theme.Highlight, Size)) { Fill = FillMode.Radial },
                new Image(Theme.Pill with { Shadow = 0, OutlineWidth = 2 }) { Margin = 7 },
                new Image(Icons.Coin, 54).Into(out teaser.rewardCoins),
                new Image(Icons.Mana, 54).Into(out teaser.rewardMana),
                new Image(Icons.Gem, 54).Into(out teaser.rewardHard),
                new Image(Icons.Ad, 40) { Anchor = Anchor.TopRight, Margin = -10 },
                teaser.textAmount = new Label("", Theme.ButtonText) { Anchor = Anchor.Bottom, Margin = -14 },
            ],
        };

        var root = new SceneObject("Ad Teaser");
        root.AddChild(new Canvas { SortOrder = SortOrders.Hud, Children = [offer] }.With(teaser.animator).With(teaser).Owner);
        return root.Add(new AdsController { adTeaser = teaser });
    }
}
