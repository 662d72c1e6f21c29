/*
 * Shows the title picture over everything while the game loads, then fades it and removes itself.
 * Build makes the canvas with this component on it; once active, the component waits for
 * DATA_LOADED, which starts the Lift routine. After the fade, Lift asks for the building pictures,
 * starts a garbage collection and destroys the card.
 */
namespace Tarvix.Game.Content;

/// <summary>Covers the start, and lifts like a curtain once the town stands.</summary>
public sealed class TitleCard : SceneComponent
{
    private const float LiftSeconds = 0.45f;

    /// <summary>
    /// The shapes are painted in the order of the text, from the sky at the back to the trees in
    /// front, so moving one changes what it covers. The view box is 1280 by 720, and Build
    /// stretches the image to the design size.
    /// </summary>
    public static readonly Sprite Picture = new("title", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">
          <linearGradient id="sky" x2="0" y2="1">
            <stop stop-color="#3f93e6"/><stop offset=".8" stop-color="#c9efff"/>
          </linearGradient>
          <path d="M0 0H1280V720H0Z" fill="url(#sky)"/>
          <g fill="#fff" opacity=".85">
            <path d="M110 210a34 34 0 0 1 30-52a52 52 0 0 1 98-8a38 38 0 0 1 42 60Z"/>
            <path d="M1010 150a28 28 0 0 1 26-44a44 44 0 0 1 82-6a32 32 0 0 1 36 50Z"/>
          </g>
          <path d="M0 520L150 380L270 470L380 400L560 560H760L930 390L1040 470L1160 360L1280 470V720H0Z" fill="#8db6d8"/>
          <path d="M150 380L270 470L190 540ZM930 390L1040 470L960 540ZM1160 360L1280 470V540L1190 520Z" fill="#7aa3c9"/>
          <path d="M0 560Q200 490 400 540Q640 500 880 540Q1090 480 1280 540V720H0Z" fill="#5fae42"/>
          <g stroke="#4a2c17" stroke-width="5" stroke-linejoin="round">
            <path d="M640 392V318L696 336L640 354" fill="#e5483c"/>
            <path d="M590 384h22v18h17v-18h22v18h17v-18h22v46l-14 12l8 150h-88l8-150l-14-12Z" fill="#dcd8e2"/>
            <path d="M624 592v-36a16 16 0 0 1 32 0v36ZM632 490v-22a8 8 0 0 1 16 0v22Z" fill="#7a4a22"/>
            <path d="M450 530h104v74H450ZM730 540h96v66h-96Z" fill="#fbf0d9"/>
            <path d="M432 534l70-66l70 66Z" fill="#e5483c"/><path d="M714 544l64-60l64 60Z" fill="#3580e4"/>
            <path d="M490 550h24v24h-24ZM766 558h24v24h-24Z" fill="#8fd3f4"/>
          </g>
          <path d="M0 660Q640 510 1280 660V720H0Z" fill="#84cb4c"/>
          <path d="M626 586h28Q660 660 760 720H540Q620 660 626 586Z" fill="#e3c083"/>
          <path d="M80 640h20v30H80ZM212 640h16v22h-16ZM1180 640h20v30h-20ZM1052 640h16v22h-16Z" fill="#7a4a22"/>
          <g fill="#2c8a55">
            <path d="M90 470l50 90h-24l48 84H16l48-84H40ZM220 510l40 70h-20l38 64H162l38-64h-20Z"/>
            <path d="M1190 470l50 90h-24l48 84h-148l48-84h-24ZM1060 510l40 70h-20l38 64h-116l38-64h-20Z"/>
          </g>
          <g fill="#217147">
            <path d="M90 470l50 90h-24l48 84H90ZM220 510l40 70h-20l38 64h-58Z"/>
            <path d="M1190 470l50 90h-24l48 84h-74ZM1060 510l40 70h-20l38 64h-58Z"/>
          </g>
        </svg>
        """);

    /// <summary>
    /// With returns the canvas and not the component, so Owner is the canvas's scene object, the
    /// same one that Lift fades and destroys.
    /// </summary>
    public static SceneObject Build()
    {
        var card = new Canvas
        {
            Name = "Title Card",
            SortOrder = SortOrders.TitleCard,
            Children =
            [
                new Image(Picture) { Width = Ui.DesignSize.X, Height = Ui.DesignSize.Y },
                new Column
                {
                    Anchor = Anchor.Top,
                    Margin = 70,
                    Gap = 0,
                    Children =
                    [
                        new Label("Tarvix", Theme.Banner with { Size = 128, Color = Theme.Highlight }),
                        new Label("Build. Defend. Raid.", Theme.Title),
                    ],
                },
            ],
        }.With(new TitleCard()).Owner;
        // The card has to outlast the loading of scenes, or it would vanish before the event that
        // lifts it.
        card.SurvivesSceneLoads = true;
        return card;
    }

    protected override void OnActivated() => EventManager.RegisterEvent(EventManagerEnum.DATA_LOADED, OnDataLoaded);

    /// <summary>
    /// Mirrors OnActivated. Both name the same method on the same object, which makes the two
    /// delegates equal, so the one registered can be found again.
    /// </summary>
    protected override void OnDeactivated() => EventManager.UnregisterEvent(EventManagerEnum.DATA_LOADED, OnDataLoaded);

    private void OnDataLoaded() => StartRoutine(Lift());

    /// <summary>
    /// Runs one step of the fade per frame. Each frame counts for 0.05 seconds at most, so one that
    /// took 0.3 still moves the fade by 0.05, and 0.45 seconds need at least nine frames.
    /// </summary>
    private IEnumerable<Wait> Lift()
    {
        // The town's first frames are slow ones, which must not use up the fade.
        for (var elapsed = 0f; elapsed < LiftSeconds; elapsed += Math.Min(GameTime.RealDelta, 0.05f))
        {
            // The opacity starts at 1, is about half at 0.225 seconds and nears 0 at the end. The
            // loop stops before it is exactly 0; the card goes for good only when it is destroyed.
            Owner.Require<Canvas>().Opacity = 1 - Calc.SmoothStep(elapsed / LiftSeconds);
            yield return Wait.Frame;
        }
        Log.Info("The town is ready.");
        // From here on there is no further yield, so the rest runs in one go, when the card can
        // hardly be seen and a slow frame shows least.
        ForeseeBuildingPictures();
        // Making the town leaves tens of megabytes behind, which play would take long to collect. Collected now, in the
        // background, their room serves what a raid builds later.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        // This comes last, because it takes away the object that the routine belongs to.
        Owner.Destroy();
    }

    // A building's picture takes tens of milliseconds to make, which the first opening of its screen would otherwise wait for.
    private static void ForeseeBuildingPictures()
    {
        // Without a town there is nothing to foresee, and Lift goes on to remove the card all the
        // same.
        if (!BuildingManager.Instance.Exists())
            return;
        var town = BuildingManager.Instance;
        // The first group is the buildings that stand, each at its own level but at least 1, so
        // one at level 0 gets the picture of level 1. The second is an icon for each entry of the
        // building data, and OfType drops those that are null. Repeats stay in: two equal
        // buildings name the same picture twice.
        Sprite.ShowSoon([
            .. town._buildings.Select(building => Icons.Of(building.buildingType, Math.Max(1, building.Level))),
            .. Current.Data.buildings.Select(entry => town.GetBuildingIcon(entry.buildingType)).OfType<Sprite>(),
        ]);
    }
}
