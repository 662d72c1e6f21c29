namespace Tarvix.Game.Legacy;

/// <summary>A bar that shows how full a building's storage is.</summary>
public sealed class BuildingUI : SceneComponent
{
    public Slider slider = null!;
    public SceneObject handleObject = null!;

    public void UpdateStorage(float value)
    {
        slider.Value = value;
        handleObject.SetActive(value > 0);
    }
}

/// <summary>A label for the time that a construction still takes.</summary>
public sealed class TimeConstruction : SceneComponent
{
    public Label textTime = null!;
    public Image icon = null!;

    public void SetTime(string text) => textTime.Text = text;

    public void SetIcon(Sprite image) => icon.Sprite = image;
}

/// <summary>A marker that travels from one building to another.</summary>
public sealed class RoadParticle : SceneComponent
{
    public Building? originBuilding;
    public Building? targetBuilding;
    public MovementAgent? ai;

    public void Setup(Building fromBuilding, Building? toBuilding)
    {
        (originBuilding, targetBuilding) = (fromBuilding, toBuilding);
        Owner.Position = fromBuilding.exit.Position;
        Owner.SetActive(true);
        if (!toBuilding.Exists() || ai is null)
            return;
        ai.Destination = (toBuilding.enter ?? toBuilding.Owner).Position;
        ai.SearchPath();
    }

    protected override void OnActivated() => ai = Owner.Get<MovementAgent>();
}

public sealed class Forest : Resource;

public sealed class Stone : Resource;
