using System.Security.Cryptography;

namespace Tarvix.Game;

/// <summary>The save on disk, with the one before it. At no moment does a crash leave less than one whole save.</summary>
public sealed class SaveFile(string path)
{
    private readonly string _previousPath = path + ".previous";
    private readonly string _temporaryPath = path + ".tmp";

    // Files that may hold a good save which could not be read or put aside. They are never overwritten.
    private readonly HashSet<string> _untouchable = [];
    private byte[]? _loadedBytes;

    /// <summary>The newest good save, or null when there is none. Damaged files are kept under other names.</summary>
    public SaveData? Load()
    {
        if (LoadFrom(path) is not { } data)
            return LoadFrom(_previousPath);
        KeepLaterPrevious();
        return data;
    }

    /// <summary>False on a failure, which is logged and leaves the files as they were.</summary>
    public bool Write(SaveData data)
    {
        // A new game must not come to hide an earlier save that is only out of reach.
        if (_untouchable.Contains(_previousPath))
            return false;
        try
        {
            WriteThrough(SaveFormat.Write(data));
            if (_untouchable.Contains(path))
                File.Move(_temporaryPath, _previousPath, overwrite: true);
            else if (File.Exists(path))
                File.Replace(_temporaryPath, path, _previousPath);
            else
                File.Move(_temporaryPath, path);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error("The game could not be saved.", error);
            return false;
        }
    }

    /// <summary>Keeps the file as it was loaded under another name, for when a repair takes something out of it.</summary>
    public void KeepLoadedCopy()
    {
        if (_loadedBytes is not { } bytes)
            return;
        _loadedBytes = null;
        try
        {
            WriteThrough(bytes);
            File.Move(_temporaryPath, KeptPath("before-repair", bytes), overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error("No copy of the save could be kept before its repair, so it will not be overwritten.", error);
            _untouchable.Add(File.Exists(path) && !_untouchable.Contains(path) ? path : _previousPath);
        }
    }

    public void Delete()
    {
        File.Delete(_previousPath);
        File.Delete(path);
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private SaveData? LoadFrom(string source)
    {
        try
        {
            var bytes = File.ReadAllBytes(source);
            try
            {
                var data = SaveFormat.Read(bytes);
                _loadedBytes = bytes;
                return data;
            }
            catch (InvalidDataException error)
            {
                var kept = KeptPath("damaged", bytes);
                File.Move(source, kept, overwrite: true);
                Log.Info($"The save is damaged, and is kept as {Path.GetFileName(kept)}: {error.Message}");
                return null;
            }
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{Path.GetFileName(source)} could not be opened, and will not be overwritten.", error);
            _untouchable.Add(source);
            return null;
        }
    }

    // What was played while the save was out of reach went to the previous one, which the next write replaces.
    private void KeepLaterPrevious()
    {
        try
        {
            if (File.GetLastWriteTimeUtc(_previousPath) <= File.GetLastWriteTimeUtc(path))
                return;
            var kept = KeptPath("meanwhile", File.ReadAllBytes(_previousPath));
            File.Copy(_previousPath, kept, overwrite: true);
            Log.Info($"A game that was saved while the save was out of reach is kept as {Path.GetFileName(kept)}.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error("A later save than the loaded one could not be kept.", error);
        }
    }

    // Named after the content, so that a kept file can only ever be replaced by the same bytes.
    private string KeptPath(string reason, byte[] bytes) =>
        $"{path}.{reason}-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 8)}";

    private void WriteThrough(byte[] bytes)
    {
        using var file = new FileStream(_temporaryPath, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }
}
