/*
 * Prints the help or the version, or runs the game and returns its exit code; a StartupException
 * becomes one line on standard error and its own exit code.
 */
using Tarvix.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.ShowHelp)
        Console.WriteLine(Options.Usage);
    else if (options.ShowVersion)
        Console.WriteLine($"Tarvix {typeof(Options).Assembly.GetName().Version!.ToString(3)}");
    else
        return DesktopGame.Run(options);
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine($"tarvix: {error.Message.ReplaceLineEndings(" ")}");
    return error.ExitCode;
}
