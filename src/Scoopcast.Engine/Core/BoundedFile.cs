using System.Globalization;
using System.Text;

namespace Scoopcast.Engine;

/// <summary>
/// A file of lines that never outgrows its limit: when full it becomes "NAME.old" and starts again. A line stays one
/// line, with its control characters escaped, and a long one is cut, so that no single line can empty the file.
/// </summary>
public sealed class BoundedFile(string path, long limit = 1 << 20) : IDisposable
{
    /// <summary>The most bytes that a line takes, its line break included, unless the whole file is smaller.</summary>
    public const int LongestLine = 64 * 1024;

    private readonly int longestLine = (int)Math.Min(limit, LongestLine);
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool closed;

    /// <summary>Safe from any thread. Returns false when the line could not be written.</summary>
    public bool AppendLine(string line)
    {
        byte[] bytes = Encoded(line);
        lock (gate)
        {
            if (closed)
                return false;
            try
            {
                stream ??= Open();
                if (stream.Position > 0 && stream.Position + bytes.Length > limit)
                {
                    Close();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }
                stream.Write(bytes);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Close();
        }
    }

    private byte[] Encoded(string line)
    {
        // No line of more characters than this fits, so what lies past them is never escaped or encoded.
        string text = OutsideText.Escape(line.Length > longestLine ? line[..longestLine] : line);
        byte[] bytes = Encoding.UTF8.GetBytes(text + "\n");
        if (bytes.Length <= longestLine)
            return bytes;
        byte[] note = Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"… ({line.Length} characters)\n")
        );
        int kept = Math.Max(longestLine - note.Length, 0);
        // A character of several bytes is cut whole.
        while (kept > 0 && (bytes[kept] & 0xC0) == 0x80)
            kept--;
        return [.. bytes.AsSpan(0, kept), .. note.AsSpan(Math.Max(note.Length - longestLine, 0))];
    }

    private FileStream Open()
    {
        new FileInfo(path).Directory?.Create();
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
