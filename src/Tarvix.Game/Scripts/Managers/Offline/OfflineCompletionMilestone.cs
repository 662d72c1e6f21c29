namespace Tarvix.Game;

public enum OfflineCompletionType { Building = 0, Unit = 1, Spell = 2 }

/// <summary>A job that the forecast sees finish.</summary>
public sealed class OfflineCompletionMilestone
{
    public OfflineCompletionType completionType;

    /// <summary>Whole seconds from now, rounded up.</summary>
    public float timeSeconds;
    public string? itemTranslationKey;
    public string? itemFallbackName;
}
