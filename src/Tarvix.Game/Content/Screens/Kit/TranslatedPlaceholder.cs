namespace Tarvix.Game.Content;

/// <summary>Fills an empty text field's grey hint with a key's text whenever the field is shown.</summary>
public sealed class TranslatedPlaceholder(string key) : SceneComponent
{
    protected override void OnActivated()
    {
        if (DataManager.Instance.Exists())
            Owner.Require<TextInput>().Placeholder = Current.Text(key);
    }
}
