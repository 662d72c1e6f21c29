/*
 * Sends the player's text by one of two routes, chosen by whether the platform has a backend
 * address. The file is written at once, while the request runs as a routine that waits for its
 * answer. Both end in Conclude, which hides the form or shows the error.
 */
namespace Tarvix.Game;

/// <summary>The feedback form. Its text goes to the backend or, without one, to a file in the data folder.</summary>
public sealed class UIFeedbackPopup : UIPopup
{
    public const string FeedbackFile = "feedback.txt";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public TextInput inputField = null!;

    /// <summary>Says where the text will go, that it is on its way, or that it did not arrive.</summary>
    public Label statusText = null!;

    /// <summary>
    /// True while a text is on its way and after it arrived; clicks on send are then ignored.
    /// </summary>
    private bool _sent;

    private static Platform Platform => Host.Current.Platform;

    public void OnSendClick()
    {
        if (_sent)
            return;
        // Set before the routine starts, so a second click during the wait cannot send the text
        // twice.
        _sent = true;
        if (Platform.BackendUrl is null)
            Conclude(WriteToFile(), "feedback.save_failed");
        else
            StartRoutine(SendData());
    }

    protected override void OnActivated() =>
        statusText.Text = Platform.BackendUrl is null ? Current.Text("feedback.saved_to_file", FeedbackFile) : "";

    private IEnumerable<Wait> SendData()
    {
        var url = $"{Platform.BackendUrl}{Config.endpoint_operations}?operation=feedback&"
            + Config.GetSenderQuery(Current.Save.userId);
        statusText.Text = Current.Text("feedback.sending");
        var request = Platform.Http.PostForm(url, new Dictionary<string, string> { ["feedback"] = inputField.Text }, Timeout);
        // The result may be read only after this wait has finished.
        yield return Wait.For(request);

        if (!request.Result.Succeeded)
            Log.Warning("The feedback could not be sent: " + request.Result.Text);
        Conclude(request.Result.Succeeded, "feedback.send_failed");
    }

    private bool WriteToFile()
    {
        try
        {
            var entry = FormattableString.Invariant($"{GameTime.LocalNow:yyyy-MM-dd HH:mm}\n{inputField.Text}\n\n");
            File.AppendAllText(Path.Combine(Platform.DataFolder, FeedbackFile), entry);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The feedback could not be written: " + error.Message);
            return false;
        }
    }

    private void Conclude(bool succeeded, string failureKey)
    {
        // A failure clears the flag, so the player can try again with the text still in the field.
        _sent = succeeded;
        if (succeeded)
            Hide();
        else
            statusText.Text = Current.Text(failureKey);
    }
}
