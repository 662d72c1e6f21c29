using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tarvix.Game;

public sealed class GameTranslations
{
    /// <summary>Format strings by language and key; absent until the configuration is loaded.</summary>
    public Dictionary<string, Dictionary<string, string>>? translations;

    /// <summary>The English text of a key, filled with the values. A key without a text stands for itself.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public string? t(string? key, params ReadOnlySpan<object?> values) =>
        key is null || translations?.GetValueOrDefault("en") is not { } table
            ? key
            : string.Format(CultureInfo.InvariantCulture, table.GetValueOrDefault(key) ?? key, values);
}
