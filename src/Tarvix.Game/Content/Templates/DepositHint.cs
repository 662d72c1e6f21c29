/*
 * Hangs a translated note on a canvas over a Miner and returns the canvas's object, so that the
 * caller can show, hide or extend the whole note.
 */
namespace Tarvix.Game.Content;

/// <summary>The bobbing note over a Miner that has nothing to dig.</summary>
public static class DepositHint
{
    private static readonly AnimationMachine Bob =
        new(new AnimationClip("Bob", 1.4f, loops: true).MoveY(AnimationClip.Self, Key.Wave(0.15f)));

    public static SceneObject AddTo(SceneObject miner, float height)
    {
        var canvas = Overheads.AddCanvas(miner, "Deposit Hint", height);
        var text = new Label(style: Theme.Heading with { Size = 15 });
        // The label is made without text; the Translator holds the key for it.
        text.Owner.Add(new Translator { textString = "building.miner_hint" });
        canvas.Add(new Panel(Theme.Pill) { Padding = (12, 6), Children = [text] });
        canvas.Owner.Add(new Animator { Machine = Bob });
        return canvas.Owner;
    }
}
