namespace Tarvix.Game.Tests;

/// <summary>Tests that start the game, perhaps several times, on one temporary data folder.</summary>
public abstract class DataFolderTest : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("tarvix-").FullName;

    protected string SavePath => Path.Combine(Folder, Config.savedata_file);

    protected SaveData OnDisk => SaveFormat.Read(File.ReadAllBytes(SavePath));

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
