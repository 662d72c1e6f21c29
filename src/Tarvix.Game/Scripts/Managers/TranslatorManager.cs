namespace Tarvix.Game;

/// <summary>The typeface that a language would be set in.</summary>
public sealed record FontMapper(string langCode, string fontMaterial, Font fontAsset, TextStyle mappedMaterial);

public sealed class TranslatorManager : SceneComponent
{
    public static TranslatorManager Instance = null!;

    public List<FontMapper> _font = [];

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);
}
