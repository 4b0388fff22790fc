using System.Globalization;

namespace Scoopcast.Game;

/// <summary>A name that the player typed, without what shows nothing at its ends, so that a blank name is an empty one.</summary>
public static class TypedName
{
    public static string Trim(string typed)
    {
        int start = 0,
            end = typed.Length;
        while (start < end && ShowsNothing(typed[start]))
            start++;
        while (end > start && ShowsNothing(typed[end - 1]))
            end--;
        return typed[start..end];
    }

    // Zero-width spaces and joiners, the byte-order mark and the soft hyphen are format characters.
    private static bool ShowsNothing(char c) =>
        char.IsWhiteSpace(c) || char.GetUnicodeCategory(c) == UnicodeCategory.Format;
}
