/*
 * Checks how command-line arguments become a data folder and a backend address, and that wrong
 * ones raise a StartupException whose message names the problem.
 */
namespace Tarvix.Desktop.Tests;

public class OptionsTests
{
    [Theory]
    [InlineData("", null, null)]
    [InlineData("--data-dir a=b --backend-url http://localhost:8080", "a=b", "http://localhost:8080/")]
    [InlineData("--backend-url=https://example.org/game --data-dir=a=b", "a=b", "https://example.org/game/")]
    public void Values_follow_their_option_or_an_equals_sign(string line, string? folder, string? backend)
    {
        // Only the first equals sign separates option from value, so "--data-dir=a=b" gives "a=b";
        // addresses come back with a closing slash, and absent options as null.
        var options = Options.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal((folder, backend), (options.DataFolder, options.BackendUrl));
    }

    /// <summary>
    /// An option's name is not taken as the value of the one before it, as "--data-dir --help"
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Unknown option '--fast'")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir=", "--data-dir needs a value")]
    [InlineData("--data-dir --help", "--data-dir needs a value")]
    [InlineData("--backend-url example.org", "http or https")]
    [InlineData("--backend-url file:///etc", "http or https")]
    public void A_wrong_command_line_is_explained(string line, string explanation) =>
        Assert.Contains(explanation, Assert.Throws<StartupException>(() => Options.Parse(line.Split(' '))).Message);
}
