using System.Text;

namespace Scoopcast.Engine;

/// <summary>Replaces files so that a crash or power cut leaves the old content or the new, never a mixture.</summary>
/// <remarks>A write that fails, as on a full disk, leaves the old file as it was and no draft beside it.</remarks>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        byte[] content = bytes.ToArray();
        Make(
            path,
            draft =>
            {
                using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
        );
    }

    /// <summary>Puts what <paramref name="writeDraft"/> writes at the path it is given in place of the file.</summary>
    public static void Make(string path, Action<string> writeDraft)
    {
        new FileInfo(path).Directory?.Create();
        string draft = path + ".tmp";
        try
        {
            writeDraft(draft);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unfinished {draft} is left", e);
        }
    }
}
