using System.Text.RegularExpressions;

namespace Scoopcast.Game;

/// <summary>Turns enumeration names into item codes.</summary>
public static partial class EnumConverter
{
    /// <summary>"SpecialChest" becomes "special_chest".</summary>
    public static string ConvertToSnakeCase(string name) => WordBreak().Replace(name, "$1_$2").ToLowerInvariant();

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBreak();
}
