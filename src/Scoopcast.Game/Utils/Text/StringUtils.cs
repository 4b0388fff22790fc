namespace Scoopcast.Game;

/// <summary>Comparison and case mapping of ASCII codes, the same in every culture.</summary>
public static class StringUtils
{
    private const int AsciiCodes = 128;
    private const int CaseDistance = 'a' - 'A';

    private static readonly string _lookupStringL = BuildLookup(ToLowerFastIfAlphabet);
    private static readonly string _lookupStringU = BuildLookup(ToUpperFastIfAlphabet);

    /// <summary>Whether both texts exist and are equal. Two absent texts are not equal.</summary>
    public static bool CompareStringAlphabet(string? a, string? b, bool ignoreCase = false)
    {
        if (a is null || b is null || a.Length != b.Length)
            return false;
        if (!ignoreCase)
            return a == b;
        for (int i = 0; i < a.Length; i++)
        {
            if (ToLowerFastAlphabet(a[i]) != ToLowerFastAlphabet(b[i]))
                return false;
        }
        return true;
    }

    /// <summary>The lower-case form; blanks, controls and quoting marks give '-'. Beyond ASCII nothing changes.</summary>
    public static char ToLowerFastAlphabet(char c) => c < AsciiCodes ? _lookupStringL[c] : c;

    /// <summary>The upper-case form; blanks, controls and quoting marks give '-'. Beyond ASCII nothing changes.</summary>
    public static char ToUpperFastAlphabet(char c) => c < AsciiCodes ? _lookupStringU[c] : c;

    public static char ToLowerFastIfAlphabet(char c) => char.IsAsciiLetterUpper(c) ? (char)(c + CaseDistance) : c;

    public static char ToUpperFastIfAlphabet(char c) => char.IsAsciiLetterLower(c) ? (char)(c - CaseDistance) : c;

    private static string BuildLookup(Func<char, char> changeCase) =>
        string.Concat(
            Enumerable
                .Range(0, AsciiCodes)
                .Select(code => code is <= ' ' or '"' or '\'' or '\\' or '\x7f' ? '-' : changeCase((char)code))
        );
}
