using System.Text;

namespace Rimshot.Game.Hosting;

/// <summary>
/// A file of lines that cannot fill the disk: when full, it becomes the one ".old" file and starts again. Each line is written through,
/// so that a killed process loses none.
/// </summary>
public sealed class BoundedFile(string path, long limitBytes) : IDisposable
{
    private FileStream? _stream;

    // Kept, since the game log has lines in play, and a frame must not allocate for them.
    private byte[] _bytes = new byte[256];

    public void WriteLine(ReadOnlySpan<char> line)
    {
        try
        {
            if (Open().Length >= limitBytes)
            {
                Dispose();
                File.Move(path, $"{path}.old", overwrite: true);
            }

            var most = Encoding.UTF8.GetMaxByteCount(line.Length) + 1;
            if (_bytes.Length < most)
                _bytes = new byte[Math.Max(most, 2 * _bytes.Length)];
            var length = Encoding.UTF8.GetBytes(line, _bytes);
            _bytes[length] = (byte)'\n';

            // At the file's end as it is now, not where this stream last wrote: a copy of the game that is refused the data folder adds
            // its reason to this log, and the next line must not write over it.
            var stream = Open();
            stream.Seek(0, SeekOrigin.End);
            stream.Write(_bytes, 0, length + 1);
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
