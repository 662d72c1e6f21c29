/*
 * Builds three dialogs: a yes-or-no question, a request for a rating and a form for written
 * feedback. Each method makes its popup, wires the dialog's buttons to methods of that popup and
 * returns what ScreenFrame.Around makes of the two. What follows an answer is up to the popups, as
 * nothing here opens another screen.
 */
namespace Tarvix.Game.Content;

/// <summary>The question whether the player enjoys the game, and the two screens that its answers lead to.</summary>
public static class FeedbackScreens
{
    public static UIEnjoyingPopup Enjoying()
    {
        var popup = new UIEnjoyingPopup();
        // No close action is passed, unlike in the other two dialogs, so the player is led to
        // answer yes or no.
        return ScreenFrame.Around(popup, new Dialog(Kit.Text("enjoy.title"))
        {
            Width = 500,
            Children =
            [
                Centred(Glory.Crest(Icons.Health)),
                Kit.Paragraph("enjoy.question", Theme.Heading),
                Centred(
                    Kit.Button("enjoy.no", Theme.Brown, popup.OnNoClick),
                    Kit.Button("enjoy.yes", Theme.Green, popup.OnYesClick)),
            ],
        });
    }

    public static UIRatePopup Rate()
    {
        var popup = new UIRatePopup();
        // Closing the dialog and choosing "later" run the same method, so they have the same
        // effect. The star sizes rise from 56 to 104 and fall again, which puts the largest star
        // in the middle.
        return ScreenFrame.Around(popup, new Dialog(Kit.Text("rate.title"), close: popup.Close)
        {
            Width = 540,
            Children =
            [
                Centred([.. new[] { 56, 76, 104, 76, 56 }.Select(size => new Image(Icons.Star, size))]),
                Kit.Paragraph("rate.text"),
                Centred(
                    Kit.Button("rate.later", Theme.Brown, popup.Close),
                    Kit.Button("rate.now", Theme.Green, popup.ButtonRate)),
            ],
        });
    }

    public static UIFeedbackPopup Form()
    {
        var popup = new UIFeedbackPopup();
        // The popup keeps the input and the status label, so OnSendClick can reach both. The
        // status starts empty and wraps, leaving room for a longer message.
        return ScreenFrame.Around(popup, new Dialog(Kit.Text("feedback.title"), close: popup.Close)
        {
            Width = 580,
            Children =
            [
                Kit.Paragraph("feedback.question", Theme.Heading),
                (popup.inputField = new TextInput { Height = 190 }).With(new TranslatedPlaceholder("feedback.placeholder")),
                popup.statusText = new Label("", Theme.Caption) { Wrap = true, Align = Align.Center },
                Centred(Kit.Button("feedback.send", Theme.Green, popup.OnSendClick)),
            ],
        });
    }

    private static Row Centred(params Widget[] children) =>
        new() { Gap = Theme.Gap, Justify = Align.Center, Children = children };
}
