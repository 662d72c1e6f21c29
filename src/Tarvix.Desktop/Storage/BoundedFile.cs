using System.Text;

namespace Tarvix.Desktop;

/// <summary>A text file that keeps the newest lines: when it is full it becomes "name.old" and a new one starts.</summary>
/// <remarks>Any thread may write. A line that cannot be written is dropped, since a full disk must not stop the game.</remarks>
public sealed class BoundedFile(string path, int maxBytes = 1 << 20)
{
    private readonly Lock _turn = new();

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n').AsSpan();
        if (bytes.Length > maxBytes)
        {
            bytes = bytes[..maxBytes];
            bytes[^1] = (byte)'\n';
        }

        lock (_turn)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllBytes(path, bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report it.
            }
        }
    }
}
