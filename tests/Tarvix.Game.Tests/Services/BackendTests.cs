/*
 * Tests the game's traffic with its backend: the configuration fetched at the start and the
 * statistics sent while it runs. A loopback server plays the backend and records the requests, so
 * that their exact addresses can be compared. WatchedHttp sits between the game and the real HTTP
 * service and notes the timeout of each GET, which shows how many were made.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Tarvix.Game.Tests;

public sealed class BackendTests : DataFolderTest
{
    [Theory]
    [InlineData("good", true, false)]
    [InlineData("old", false, false)]
    [InlineData("no heroes", false, false)]
    [InlineData("error status", false, false)]
    [InlineData("hangs", false, false)]
    [InlineData("no settings", false, true)]
    [InlineData("rubbish", false, true)]
    [InlineData("empty", false, true)]
    public void OnlyAGoodDownloadReplacesTheShippedConfiguration(string answer, bool used, bool logged)
    {
        var document = JsonNode.Parse(ShippedData.Json)!;
        // All answers but "old" carry version 99, so the other refusals are due to the contents or
        // the delivery. "old" is a complete document that fails by its version alone.
        document["version"] = answer == "old" ? 17 : 99;
        if (answer == "no heroes")
            document["game_data"]!["heroes"] = new JsonArray();
        if (answer == "no settings")
            document["game_data"]!.AsObject().Remove("settings");
        using var backend = new LoopbackBackend
        {
            Answer = answer switch { "rubbish" => "<html>\0{", "empty" => "", _ => document.ToJsonString() },
            Status = answer == "error status" ? HttpStatusCode.InternalServerError : HttpStatusCode.OK,
            Hangs = answer == "hangs",
        };
        var http = new WatchedHttp();

        using var game = new Launch(Folder, platform => platform with { BackendUrl = backend.Url, Http = http }).ToTown();

        Assert.Equal(used ? 99 : ShippedData.Config.version, DataManager.Instance.gameData.version);
        Assert.Equal(used ? backend.Answer : ShippedData.Json, File.ReadAllText(Path.Combine(Folder, "data.json")));
        // A logged exception sets apart answers that cannot be read as a configuration. An old
        // version, an empty hero list, an error status or a timeout is refused without one.
        Assert.Equal(logged, game.Log.Entries.Exists(entry => entry.Message.StartsWith("Config load exception:\n")));
        // Single also proves that one request was made. Its five-second limit is what lets the
        // start go on when the server hangs.
        Assert.Equal(TimeSpan.FromSeconds(5), Assert.Single(http.Timeouts));
        var expected = $"/settings.php?app=and.q7&user_id={Current.Save.userId}&ver={Config.GetAppVer()}";
        Assert.Equal(expected, backend.WaitFor("settings").Address);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void StatisticsAndEventsAreTheSameInEveryLocale(string locale)
    {
        // Set before the launch so that start-up runs under it too. German writes 1.5 as "1,5",
        // and Turkish lowers the "I" of InstantFinish to a dotless letter, so culture-dependent
        // formatting would change the texts below.
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        using var backend = new LoopbackBackend();
        var (ads, analytics) = (new FakeAds(), new RecordedEvents());
        using var game = new Launch(
            Folder, platform => platform with { BackendUrl = backend.Url, Version = "1 &2", Ads = ads, Analytics = analytics });
        game.ToTown();
        Assert.Matches("^[0-9A-F]{8}(-[0-9A-F]{4}){3}-[0-9A-F]{12}$", analytics.UserId);
        Assert.Equivalent(ShippedData.Data.settings, Current.Settings, strict: true);
        Assert.Equal("1.5", Current.Text("{0}", 1.5f));
        // The space and the ampersand of the version "1 &2" must be escaped, or the ampersand
        // would begin a new parameter.
        var sender = $"/stats.php?app=and.q7&user_id={Current.Save.userId}&ver=1%20%262";

        game.Run(61, framesPerSecond: 10);
        // The first report falls due after about a minute, so either 60 or 61 seconds is accepted.
        Assert.Matches("&duration=6[01]&level=0&workers=0&type=invoke$", backend.WaitFor("invoke").Address);

        (Current.Save.timeTotal, Current.Save.wave) = (59.99f, 3);
        AdsManager.Instance.ShowAd(AdType.InstantFinish);
        ads.Finish();
        game.Host.Quit();

        // The 59.99 seconds are cut down to 59, not rounded to 60. No time is run after they are
        // set, so both reports carry the same figure.
        var report = $"{sender}&duration=59&level=3&workers=0&type=";
        Assert.Equal(report + "watched_ad&currency=USD&revenue=0.0125", backend.WaitFor("watched_ad").Address);
        Assert.Equal(new("GET", report + "quit", ""), backend.WaitFor("quit"));
        Assert.Contains("watch_ad_instantfinish", analytics.Events);
        // Quitting has written the save, with the fraction that the report drops.
        Assert.Equal(59.99f, OnDisk.timeTotal);
    }

    [Fact]
    public void WithoutABackendNothingIsRequested()
    {
        var http = new WatchedHttp();
        using var game = new Launch(Folder, platform => platform with { Http = http }).ToTown();
        // A minute of play, an absence and a quit cover the moments at which statistics could go
        // out. The list of timeouts stays empty only if no GET was attempted.
        game.Run(61, framesPerSecond: 10);
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Host.Quit();
        Assert.Empty(http.Timeouts);
    }

    private sealed class WatchedHttp : IHttpClient
    {
        private readonly HttpService _real = new();

        public List<TimeSpan> Timeouts { get; } = [];

        public Task<HttpResult> Get(string url, TimeSpan timeout)
        {
            // Noted before the request is passed on, so one that hangs or fails is counted too.
            Timeouts.Add(timeout);
            return _real.Get(url, timeout);
        }

        public Task<HttpResult> PostForm(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout) =>
            throw new InvalidOperationException("Nothing is posted unless the player sends feedback.");
    }
}
