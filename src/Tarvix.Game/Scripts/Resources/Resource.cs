namespace Tarvix.Game;

/// <summary>The name and icon of one kind of resource.</summary>
public class Resource
{
    public string resourceName = "";
    public ResourceType resourceType;
    public Sprite? resourceIcon;
}
