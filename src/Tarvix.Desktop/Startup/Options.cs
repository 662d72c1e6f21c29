/*
 * Turns the command line into an immutable record, or throws a StartupException that carries the
 * usage exit code. Parse takes arguments from a queue, so that Value can consume the one after an
 * option, and BaseAddress then normalises the backend's address. Each option makes a new copy of
 * the record, so a repeated option keeps its last value.
 */
namespace Tarvix.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: tarvix [options]

          --data-dir FOLDER   Keep the save and the log in this folder.
          --backend-url URL   Talk to the backend at this address. Without it, no request is made.
          --version           Show the version.
          --help              Show this text.
        """;

    private const int UsageExitCode = 2;

    /// <summary>Null for the user's own folder.</summary>
    public string? DataFolder { get; private init; }

    /// <summary>Ends in "/"; null when there is no backend.</summary>
    public string? BackendUrl { get; private init; }

    public bool ShowHelp { get; private init; }

    public bool ShowVersion { get; private init; }

    /// <summary>A value follows its option as the next argument or after "=".</summary>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // Splits at the first "=" only: "--data-dir=a=b" gives the value "a=b".
            var pieces = argument.Split('=', 2);
            // The flags match a single piece, so "--help=yes" is refused as unknown.
            options = pieces switch
            {
                ["--data-dir", ..] => options with { DataFolder = Value(pieces, rest) },
                ["--backend-url", ..] => options with { BackendUrl = BaseAddress(Value(pieces, rest)) },
                ["--help" or "-h"] => options with { ShowHelp = true },
                ["--version"] => options with { ShowVersion = true },
                _ => throw Misuse($"Unknown option '{argument}'"),
            };
        }
        return options;
    }

    private static string Value(string[] pieces, Queue<string> rest)
    {
        // An argument that starts with "--" is not taken as a value: "--data-dir --help" fails.
        // Such a value has to be joined with "=".
        var follows = rest.TryPeek(out var next) && !next.StartsWith("--", StringComparison.Ordinal);
        var value = pieces.Length > 1 ? pieces[1] : follows ? rest.Dequeue() : "";
        return value.Length > 0 ? value : throw Misuse($"{pieces[0]} needs a value");
    }

    /// <summary>
    /// Trailing slashes collapse into one, so a relative path can be appended directly. A query or
    /// fragment is refused, because an appended path would land inside it.
    /// </summary>
    private static string BaseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri is { Scheme: "http" or "https", Query: "", Fragment: "" }
            ? uri.AbsoluteUri.TrimEnd('/') + "/"
            : throw Misuse($"--backend-url needs a plain http or https address, not '{text}'");

    private static StartupException Misuse(string problem) => new($"{problem}. Try --help.", UsageExitCode);
}
