/*
 * Renders the chosen shots with one shared Studio and reports the outcome through the exit code.
 * An optional --size is cut out of the arguments first. What is left is either exactly --list, or
 * a set of filters of which a shot has to match at least one; no filters means every shot.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tarvix.Desktop;
using Tarvix.Shots;

List<string> filters = [.. args];
var (width, height, suffix) = (1280, 720, "");
if (filters.IndexOf("--size") is >= 0 and var at)
{
    // Each side has two to four digits and no leading zero, so 10 to 9999, which cannot overflow
    // an int.
    if (Regex.Match(filters.ElementAtOrDefault(at + 1) ?? "", @"^([1-9]\d{1,3})x([1-9]\d{1,3})$") is not { Success: true } size)
        return Fail("--size needs a width and a height, such as 2560x1440.");
    width = int.Parse(size.Groups[1].Value, CultureInfo.InvariantCulture);
    height = int.Parse(size.Groups[2].Value, CultureInfo.InvariantCulture);
    suffix = $"-{size.Value}";
    filters.RemoveRange(at, 2);
}

var all = Shot.FindAll();
if (filters is ["--list"])
{
    all.ForEach(shot => Console.WriteLine(shot.Name));
    return 0;
}

var chosen = filters.Count == 0 ? all : all.FindAll(shot => filters.Exists(shot.Matches));
if (chosen.Count == 0)
    return Fail($"No shot matches. There are: {string.Join(", ", all.Select(shot => shot.Name))}.");

try
{
    NativeHeap.KeepFreedMemory();
    var view = Letterbox.Fit(width, height);
    using var studio = new Studio(view.Width, view.Height, Path.Combine("artifacts", "shots"), suffix);
    // Count goes through every chosen shot, so one failure does not stop the rest.
    return chosen.Count(shot => !shot.TryTake(studio)) == 0 ? 0 : 1;
}
catch (StartupException error)
{
    return Fail(error.Message);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
