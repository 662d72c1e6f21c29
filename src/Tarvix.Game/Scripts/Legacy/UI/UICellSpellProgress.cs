/*
 * Shows a cast's name, an icon and its mana as delivered/needed. Setup fills the cell once, and
 * from then on OnFrame reads the amounts from the same CastingSpell, so nobody has to report
 * progress.
 */
using static System.FormattableString;

namespace Tarvix.Game;

/// <summary>A queued cast with the mana that it has received.</summary>
public sealed class UICellSpellProgress : SceneComponent
{
    public Label nameText = null!;
    public Label castProcessText = null!;
    public Image icon = null!;
    public CastingSpell? castingSpell;

    private (float Delivered, float Needed)? _shown;

    public void Setup(CastingSpell castingSpell)
    {
        this.castingSpell = castingSpell;
        nameText.Text = castingSpell.spell.name;
        icon.Sprite = SpellDisplay.ManaIcon;
        // Starts from castPrice, as SetProgress leaves the text alone while castAmountNeeded is 0.
        ShowProgress(0, castingSpell.castPrice);
    }

    public void SetProgress()
    {
        if (castingSpell is { castAmountNeeded: > 0 })
            ShowProgress(castingSpell.castedAmount, castingSpell.castAmountNeeded);
    }

    public void OnSpellClick() => EventManager.ExecuteEvent(EventManagerEnum.OPEN_SPELL_CANCEL_INFO, castingSpell);

    protected override void OnFrame() => SetProgress();

    private void ShowProgress(float delivered, float needed)
    {
        // Spares the label a new string on frames where neither number has changed.
        if (_shown == (delivered, needed))
            return;
        _shown = (delivered, needed);
        castProcessText.Text = Invariant($"{delivered}/{needed}");
    }
}
