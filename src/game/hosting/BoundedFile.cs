using System.Text;

namespace Rimshot.Game.Hosting;

/// <summary>
/// A file of lines that cannot fill the disk: when full, it becomes the one ".old" file and starts again. Each line is written through,
/// so that a killed process loses none.
/// </summary>
public sealed class BoundedFile(string path, long limitBytes) : IDisposable
{
    private FileStream? _stream;

    public void WriteLine(string line)
    {
        try
        {
            if (Open().Length >= limitBytes)
            {
                Dispose();
                File.Move(path, $"{path}.old", overwrite: true);
            }

            Open().Write(Encoding.UTF8.GetBytes($"{line}\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost line must not stop the game, and there is nowhere left to report it. The next line tries again.
            Dispose();
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private FileStream Open() => _stream ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
