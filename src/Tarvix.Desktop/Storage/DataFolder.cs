namespace Tarvix.Desktop;

/// <summary>The folder of the save and the log, held by one running game at a time.</summary>
/// <remarks>The lock belongs to the process, so a crash leaves nothing behind that would keep the next start out.</remarks>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string location, FileStream heldLock) => (Location, _lock) = (location, heldLock);

    public static string UsersOwn => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarvix");

    public string Location { get; }

    /// <summary>Makes the folder if need be and takes it for this game.</summary>
    public static DataFolder Open(string path)
    {
        try
        {
            var location = Directory.CreateDirectory(path).FullName;
            // A lock file that is already there proves nothing about making the new files that saving needs.
            File.Create(Path.Combine(location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            var lockPath = Path.Combine(location, "tarvix.lock");
            return new DataFolder(location, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartupException($"The game is already running with the data folder '{path}'.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to the data folder '{path}': {error.Message}");
        }
    }

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Dispose() => _lock.Dispose();

    // "Would block" on Linux and macOS, "sharing violation" on Windows.
    private static bool IsHeldByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
