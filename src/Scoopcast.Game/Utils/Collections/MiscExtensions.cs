namespace Scoopcast.Game;

/// <summary>Helpers for sequences.</summary>
public static class MiscExtensions
{
    /// <summary>The last <paramref name="N"/> elements in their order, read lazily.</summary>
    public static IEnumerable<T> TakeLast<T>(IEnumerable<T> source, int N) => Enumerable.TakeLast(source, N);
}
