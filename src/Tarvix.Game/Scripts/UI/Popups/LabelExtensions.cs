using System.Globalization;

namespace Tarvix.Game;

public static class LabelExtensions
{
    /// <summary>Shows a number the same way on every machine; without a format, in its shortest form.</summary>
    public static void SetNumber<T>(this Label label, T number, string? format = null) where T : IFormattable =>
        label.Text = number.ToString(format, CultureInfo.InvariantCulture);
}
