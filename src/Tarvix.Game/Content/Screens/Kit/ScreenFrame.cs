namespace Tarvix.Game.Content;

/// <summary>
/// Makes a screen of a rule and its look: a closed canvas of its own that dims the game, hides what floats in the world,
/// and pops up.
/// </summary>
/// <remarks>
/// <code>
/// var popup = new UIPopupSettings();
/// return ScreenFrame.Around(popup, new Dialog(Kit.Text(titleKey, Theme.Title), close: popup.Close)
/// {
///     Width = 480,
///     Children = [Kit.Paragraph(textKey), Kit.Button(buttonKey, Theme.Green, popup.Close)],
/// });
/// </code>
/// </remarks>
public static class ScreenFrame
{
    /// <summary>The names by which clips know the two parts of a screen.</summary>
    public const string Shade = "Shade", Body = "Body";

    private const float OpenSeconds = 0.24f, CloseSeconds = 0.14f;

    private static readonly AnimationMachine Pop = new AnimationMachine(
        new AnimationClip("Open", OpenSeconds)
            .Scale(Body, (0, 0.8f), (OpenSeconds, 1, Ease.Overshoot))
            .Value(Body, Widget.Fade, (0, 0), (0.08f, 1, Ease.Out))
            .Value(Shade, Widget.Fade, (0, 0), (0.16f, 1, Ease.Out))
            .Event<UIPopup>(OpenSeconds, "Shown", popup => popup.Shown()),
        new AnimationClip("Close", CloseSeconds)
            .Scale(Body, (0, 1), (CloseSeconds, 0.85f, Ease.In))
            .Value(Body, Widget.Fade, (0, 1), (CloseSeconds, 0, Ease.In))
            .Value(Shade, Widget.Fade, 1, 0)
            .Event<UIPopup>(CloseSeconds, "Hide", popup => popup.Hide()))
    { CrossFade = 0.04f }.OnTrigger("Close", "Close", "Open");

    /// <param name="body">Centred, unless it has an anchor.</param>
    /// <param name="motion">In place of the usual pop; its clips must end in <c>Shown</c> and <c>Hide</c> too.</param>
    public static T Around<T>(T popup, Widget body, int order = SortOrders.Screens, AnimationMachine? motion = null)
        where T : UIPopup
    {
        body.Owner.Name = Body;
        body.Anchor ??= Anchor.Center;

        // A notice has no window of its own, so whatever lies behind it must all but vanish.
        var shade = new Backdrop { Name = Shade, Color = order == SortOrders.Notices ? Theme.Dim with { A = 0.88f } : Theme.Dim };
        // What floats over the town, such as a hint to a Miner, would show through the shade.
        new Canvas { Name = typeof(T).Name, Active = false, SortOrder = order, HidesWorld = true, Children = [shade, body] }
            .With(new Animator { Machine = motion ?? Pop, UsesRealTime = true })
            .With(popup);
        return popup;
    }
}
