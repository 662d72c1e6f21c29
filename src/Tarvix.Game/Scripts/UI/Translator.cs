/*
 * Looks up the label's text from a key on activation, on a language change while active, and
 * whenever SetTranslationKey supplies a key.
 */
namespace Tarvix.Game;

/// <summary>Fills its object's label with a key's text whenever it is shown.</summary>
public sealed class Translator : SceneComponent
{
    public string textString = "";

    private Label? _textComponent;

    public void SetTranslationKey(string translationKey)
    {
        textString = translationKey;
        UpdateText();
    }

    public void UpdateText()
    {
        // Without a DataManager or a key, the label keeps the text it has.
        if (!DataManager.Instance.Exists() || textString == "")
            return;
        _textComponent ??= Owner.Require<Label>();
        _textComponent.Text = Current.Text(textString);
    }

    protected override void OnActivated()
    {
        UpdateText();
        EventManager.RegisterEvent(EventManagerEnum.LANGUAGE_CHANGED, UpdateText);
    }

    protected override void OnDeactivated() => EventManager.UnregisterEvent(EventManagerEnum.LANGUAGE_CHANGED, UpdateText);
}
