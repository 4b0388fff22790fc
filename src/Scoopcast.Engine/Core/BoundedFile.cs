using System.Text;

namespace Scoopcast.Engine;

/// <summary>A file of lines that never outgrows its limit: when full it becomes "NAME.old" and starts again.</summary>
public sealed class BoundedFile(string path, long limit = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool closed;

    /// <summary>Safe from any thread. Returns false when the line could not be written.</summary>
    public bool AppendLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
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
