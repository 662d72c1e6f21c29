namespace Tarvix.Game;

/// <summary>One stat row of a screen.</summary>
[Copied]
public sealed class UnitStats
{
    public CharacterSpec characterSpec;

    /// <summary>The widget that the screen makes for this row.</summary>
    public UIUnitStats unitStats = null!;

    public Sprite? iconStats;

    /// <summary>The pip of magic units.</summary>
    public Sprite? iconAlternativeStats;

    /// <summary>The pip above the base value, for an icon that the tint would turn muddy.</summary>
    public Sprite? iconIncrease;

    /// <summary>Above one for a stat that would outgrow its row. A part of a pip shows as a whole one.</summary>
    public int pointsPerPip = 1;
}

/// <summary>A stat as a name, a number and a row of pips, of which those above the base value stand out.</summary>
public sealed class UIUnitStats : SceneComponent
{
    /// <summary>The tint of the pips above the base value.</summary>
    public Color statIncreaseMaterial = Color.White;

    public SceneObject statsContainer = null!;
    public Label textStat = null!;
    public Label textStatNumber = null!;

    private List<Image>? _statsImage;

    public void Setup(UnitStats u, float oldValue, float newValue, bool alternative)
    {
        _statsImage ??= [.. statsContainer.Children.Select(pip => pip.Require<Image>())];
        textStat.Text = Current.Text("unit_stats." + u.characterSpec.ToString().ToLowerInvariant());
        textStatNumber.SetNumber(newValue, "0");

        var sprite = (alternative ? u.iconAlternativeStats : null) ?? u.iconStats;
        for (var i = 0; i < _statsImage.Count; i++)
        {
            var pip = _statsImage[i];
            var gained = newValue > oldValue && (i + 1) * u.pointsPerPip > oldValue;
            pip.Sprite = (gained ? u.iconIncrease : null) ?? sprite;
            pip.Tint = gained ? statIncreaseMaterial : Color.White;
            pip.Owner.SetActive(i * u.pointsPerPip < newValue);
        }
    }
}
