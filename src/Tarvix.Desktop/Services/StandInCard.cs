/*
 * Open spawns a dimmed card holding the caller's widgets and occupies Host.Current.Modal; Close
 * empties that slot and destroys the card it is given. There is one slot, so a second card would
 * take it from the first.
 */
namespace Tarvix.Desktop;

/// <summary>The card on which a stand-in for an outside service speaks to the player, above the halted game.</summary>
internal static class StandInCard
{
    private const int AboveEverything = 10_000;

    public static SceneObject Open(string title, string explanation, params Widget[] content)
    {
        // Does nothing by itself, but keeps the slot filled; a caller with work to repeat assigns
        // its own step after Open returns.
        Host.Current.Modal = () => { };
        return new Canvas
        {
            Name = title,
            SortOrder = AboveEverything,
            Children =
            [
                new Backdrop { Color = Theme.Dim with { A = 0.85f } },
                new Panel
                {
                    Anchor = Anchor.Center,
                    Width = 480,
                    Children =
                    [
                        new Panel(Theme.Purple) { Children = [new Label(title, Theme.Title)] },
                        new Label(explanation) { Wrap = true },
                        .. content,
                    ],
                },
            ],
        }.Owner.Spawn();
    }

    public static void Close(SceneObject card)
    {
        Host.Current.Modal = null;
        card.Destroy();
    }
}
