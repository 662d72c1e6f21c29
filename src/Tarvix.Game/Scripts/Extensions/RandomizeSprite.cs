namespace Tarvix.Game;

/// <summary>Gives a decoration one of several pictures, the same one at every start.</summary>
public sealed class RandomizeSprite : SceneComponent
{
    public Sprite[] randomSprites = [];

    protected override void OnFirstFrame()
    {
        if (Owner.Get<SpriteRenderer>() is { } renderer && randomSprites.Length > 0)
            renderer.Sprite = randomSprites[(int)(RandomManager.Instance.RandomValue * randomSprites.Length)];
    }
}
