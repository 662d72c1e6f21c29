namespace Tarvix.Game.Content;

/// <summary>Marks a badge in the world that damage numbers keep off.</summary>
public sealed class KeptClear : SceneComponent
{
    protected override void OnActivated() => Host.Current.System<FloatingRoom>().Badges.Add(Owner.Require<Canvas>());

    protected override void OnDeactivated() => Host.Current.System<FloatingRoom>().Badges.Remove(Owner.Require<Canvas>());
}
