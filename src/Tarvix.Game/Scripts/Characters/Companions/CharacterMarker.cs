namespace Tarvix.Game;

/// <summary>The pooled mark on the ground at a unit's new guard post.</summary>
public sealed class CharacterMarker : SceneComponent
{
    public Character? Character { get; private set; }

    public void Show(Character character, Vector3 position)
    {
        Character = character;
        Owner.Position = position;
        Owner.SetActive(true);
    }

    public void Hide()
    {
        Character = null;
        if (ObjectPoolManager.Instance.Exists())
            ObjectPoolManager.Instance.ReturnObject(Owner, null);
        else
            Owner.SetActive(false);
    }
}
