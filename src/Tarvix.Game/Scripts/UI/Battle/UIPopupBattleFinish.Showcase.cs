/*
 * Plays the experience gained in battle on a strip of figures, one for each entry whose character
 * type has a template. BuildShowcaseUnits removes the old figures, sets up new ones at their
 * starting level and starts PlayShowcaseSequence. That routine takes the figures in turn: it
 * scrolls to one, reveals its info and fills its bar through each level gained. The smaller
 * animations are sequences of waits that it passes on, so stopping _showcaseRoutine stops them
 * all.
 */
namespace Tarvix.Game;

/// <summary>The figure that stands for one unit type on the result screen.</summary>
public sealed class ShowcaseUnits
{
    public CharacterType characterType;
    public ShowcaseUnit? showcaseUnit;
}

public sealed partial class UIPopupBattleFinish
{
    private const float ShowcaseEntryDelay = 0.2f;
    private const float ShowcaseIdleEntryDuration = 0.45f;
    private const float ShowcaseScrollDuration = 0.4f;
    private const float ShowcaseFillDuration = 0.75f;
    private const float ShowcaseLevelupPause = 0.9f;

    public List<ShowcaseUnits> showcaseUnits = [];
    public SceneObject? showcaseContainer;

    /// <summary>
    /// Holds the figures in playing order; ClearShowcaseUnits destroys them.
    /// </summary>
    private readonly List<ActiveShowcaseEntry> _spawnedShowcaseUnits = [];
    private TimedRoutine? _showcaseRoutine;
    private ScrollView? _showcaseScrollRect;

    /// <summary>
    /// Levels count from 0, so with five entries level 4 is the highest. A missing or empty list is
    /// never at its maximum.
    /// </summary>
    public static bool IsMaxLevel(BarrackUnit? unit, int level) =>
        unit?.levels is { Count: > 0 } levels && level >= levels.Count - 1;

    /// <summary>How far the total experience has come between this level's threshold and the next, from 0 to 1.</summary>
    public static float GetLevelProgress(BarrackUnit? unit, int level, int xp)
    {
        if (unit?.levels is not { Count: > 0 } levels)
            return 0;
        if (level + 1 >= levels.Count)
            return 1;
        // With thresholds of 100 for level 1 and 300 for level 2, 150 experience at level 1 gives
        // (150 - 100) / (300 - 100) = 0.25. Level 0 starts from 0, whatever its own entry says.
        var lower = level > 0 ? levels[level].expirienceNeeded : 0;
        var upper = levels[level + 1].expirienceNeeded;
        // Thresholds that do not rise leave no span to measure, so the bar counts as full.
        return lower < upper ? Calc.InverseLerp(lower, upper, xp) : 1;
    }

    /// <summary>
    /// Falls back to the first hero of the type when the id finds none; if that is null too, the
    /// caller uses the Barrack's unit.
    /// </summary>
    private static HeroGameData? GetShowcaseHero(WaveXpShowcaseEntry entry) =>
        HeroDisplay.Find(entry.heroId) ?? HeroDisplay.FirstHero(entry.characterType);

    private static IEnumerable<Wait> AnimateShowcaseEntry(ActiveShowcaseEntry active)
    {
        var (entry, figure, unit) = active;
        var finalIsMax = IsMaxLevel(unit, entry.finalLevel);
        var fill = GetLevelProgress(unit, entry.startLevel, entry.startXp);
        // From level 1 to 3 the bar fills from its starting point, level 2 plays, it fills from
        // empty and level 3 plays. Without a level gained the loop is skipped and only the last
        // fill below runs.
        for (var level = entry.startLevel + 1; level <= entry.finalLevel; level++)
        {
            foreach (var wait in AnimateFill(figure, fill, 1))
                yield return wait;
            figure.PlayLevelup(level);
            fill = 0;
            yield return Wait.Seconds(ShowcaseLevelupPause);
            if (finalIsMax && level == entry.finalLevel)
                figure.SetMaxLevelState();
        }
        // The highest level has no next threshold to fill towards, so the bar stays as
        // SetMaxLevelState left it.
        if (finalIsMax)
            yield break;
        foreach (var wait in AnimateFill(figure, fill, GetLevelProgress(unit, entry.finalLevel, entry.finalXp)))
            yield return wait;
    }

    private static IEnumerable<Wait> AnimateFill(ShowcaseUnit figure, float from, float to) =>
        Glide(from, to, ShowcaseFillDuration, figure.SetProgress);

    private static IEnumerable<Wait> Glide(float from, float to, float duration, Action<float> apply)
    {
        // Values within 0.001 of each other take no frame at all. The last step may overshoot the
        // duration, so the call after the loop sets the exact end value.
        for (var elapsed = 0f; elapsed < duration && Math.Abs(to - from) > 0.001f;)
        {
            elapsed += GameTime.Delta;
            apply(Calc.Lerp(from, to, elapsed / duration));
            yield return Wait.Frame;
        }
        apply(to);
    }

    private void BuildShowcaseUnits()
    {
        // Stops a sequence that may still be running before its figures are replaced.
        ClearShowcaseUnits();
        if (showcaseContainer is null || !CharacterManager.Instance.Exists())
            return;
        _showcaseScrollRect = showcaseContainer.GetInParents<ScrollView>();
        foreach (var entry in CharacterManager.Instance.GetWaveXpShowcaseEntries())
        {
            if (showcaseUnits.Find(row => row.characterType == entry.characterType)?.showcaseUnit is not { } template)
                continue;
            var figure = template.CopyInto(showcaseContainer);
            figure.Owner.LocalPosition = figure.Owner.LocalPosition with { Z = 0 };

            // Heroes of one type level at different paces, so each is measured against its own thresholds.
            var hero = GetShowcaseHero(entry);
            var unit = hero ?? HeroDisplay.GetBarrackUnit(entry.characterType);
            var progress = GetLevelProgress(unit, entry.startLevel, entry.startXp);
            figure.Setup(entry.gainedXp, entry.startLevel, progress, false, hero, entry.characterType);
            // Only for a figure that was at the top before the battle; one that gets there now
            // changes state during its animation.
            if (IsMaxLevel(unit, entry.finalLevel) && entry.startLevel >= entry.finalLevel)
                figure.SetMaxLevelState();
            _spawnedShowcaseUnits.Add(new ActiveShowcaseEntry(entry, figure, unit));
        }
        _showcaseRoutine = StartRoutine(PlayShowcaseSequence());
    }

    private void ClearShowcaseUnits()
    {
        // Stopped before the figures are destroyed, as the routine would go on using them.
        _showcaseRoutine?.Stop();
        _showcaseRoutine = null;
        foreach (var active in _spawnedShowcaseUnits)
            active.Figure.Owner.Destroy();
        _spawnedShowcaseUnits.Clear();
    }

    private IEnumerable<Wait> PlayShowcaseSequence()
    {
        // Lets a frame pass before ScrollToUnit measures the newly added figures.
        yield return Wait.Frame;
        foreach (var active in _spawnedShowcaseUnits)
        {
            foreach (var wait in ScrollToUnit(active.Figure))
                yield return wait;
            active.Figure.SetInfoVisible(true);
            // An entry without gained experience is only shown for a moment, with no fill.
            var steps = active.Entry.gainedXp < 1 ? [Wait.Seconds(ShowcaseIdleEntryDuration)] : AnimateShowcaseEntry(active);
            foreach (var wait in steps)
                yield return wait;
            yield return Wait.Seconds(ShowcaseEntryDelay);
        }
        _showcaseRoutine = null;
    }

    private IEnumerable<Wait> ScrollToUnit(ShowcaseUnit figure)
    {
        if (_showcaseScrollRect is not { Content: { } content } view || figure.Owner.Get<Widget>() is not { } box)
            return [];
        // The distance that the strip can move. When it fits in the view this is zero or less, and
        // the empty result means no scrolling and no wait.
        var scrollable = content.Size.X - view.Size.X;
        if (scrollable <= 0.01f)
            return [];

        // As a share of the strip, because the screen may still be growing in its opening animation.
        var strip = content.ScreenRect;
        // With content 1000 wide, a view of 400 and a figure centred at 70 percent, the centre is
        // 700 and the target (700 - 200) / 600, about 0.83. At 10 percent the result is negative
        // and is clamped to 0.
        var centre = Calc.InverseLerp(strip.Min.X, strip.Max.X, box.ScreenRect.Center.X) * content.Size.X;
        var target = Calc.Clamp01((centre - view.Size.X / 2) / scrollable);
        return Glide(view.NormalizedPosition, target, ShowcaseScrollDuration, position => view.NormalizedPosition = position);
    }

    private sealed record ActiveShowcaseEntry(WaveXpShowcaseEntry Entry, ShowcaseUnit Figure, BarrackUnit? Unit);
}
