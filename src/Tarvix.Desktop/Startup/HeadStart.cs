using Tarvix.Game.Content;

namespace Tarvix.Desktop;

/// <summary>Makes on other cores, while the window opens, what the first frames would otherwise wait for.</summary>
/// <remarks>Nobody waits for it: whatever is unfinished or has failed is met again by the frame that needs it.</remarks>
public static class HeadStart
{
    public static void Begin()
    {
        Task.Run(CodeAhead.Compile);
        Task.Run(() => SpriteRasters.Picture(TitleCard.Picture));
        Task.Run(() => HeavyWork.Run(() => IndexedMesh.Prepare(Landscape.TownMeshes())));
    }
}
