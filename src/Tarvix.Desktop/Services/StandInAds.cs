/*
 * Stands in for an ad service: Load sets one ready flag shared by all ad units, Show clears it and
 * counts down on a card, and Finish closes the card and reports the outcome. Initialize has to
 * come first, since it stores the listener that the later callbacks use. Callbacks go through
 * Host.Current.Post.
 */
namespace Tarvix.Desktop;

/// <summary>Shows a local card with a countdown in place of a rewarded ad. The game stands still behind it.</summary>
public sealed class StandInAds : IAdService
{
    private const float Length = 5;

    private IAdListener _listener = null!;
    private bool _ready;

    public void Initialize(IAdListener listener)
    {
        _listener = listener;
        Host.Current.Post(listener.OnInitialized);
    }

    public void SetUserId(string userId) { }

    public bool IsReady(string adUnit) => _ready;

    public void Load(string adUnit) => Host.Current.Post(() =>
    {
        if (_ready)
            return;
        _ready = true;
        _listener.OnLoaded();
    });

    public void Show(string adUnit)
    {
        _ready = false;
        var countdown = new Label("", Theme.Banner);
        var progress = new Slider();
        var close = new Button("Close without the reward", Theme.Orange);
        var card = StandInCard.Open(
            "Ad break", "This card stands in for an ad. Wait for the countdown to get your reward.", countdown, progress, close);
        close.Clicked = () => Finish(card, rewarded: false);

        var watched = 0f;
        // Has to follow StandInCard.Open, which puts an empty step in this same slot.
        Host.Current.Modal = () =>
        {
            watched += GameTime.RealDelta;
            // Rounds up: with 1.2 seconds watched, 3.8 remain and the label reads 4.
            countdown.Text = $"{Calc.CeilToInt(Length - watched)}";
            progress.Value = watched / Length;
            if (watched >= Length)
                Finish(card, rewarded: true);
        };
    }

    private void Finish(SceneObject card, bool rewarded)
    {
        StandInCard.Close(card);
        Host.Current.Post(() =>
        {
            // Both outcomes report zero revenue and end with OnHidden; a reward comes between the
            // two.
            _listener.OnRevenuePaid(0, "stand-in");
            if (rewarded)
                _listener.OnRewardReceived();
            _listener.OnHidden();
        });
    }
}
