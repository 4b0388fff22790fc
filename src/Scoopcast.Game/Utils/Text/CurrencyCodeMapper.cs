using System.Collections.Frozen;
using System.Globalization;

namespace Scoopcast.Game;

/// <summary>Finds the symbol of an ISO 4217 currency code among the regions that the system knows.</summary>
public static class CurrencyCodeMapper
{
    private static readonly FrozenDictionary<string, string> SymbolsByCode = CultureInfo
        .GetCultures(CultureTypes.SpecificCultures)
        .Where(culture => culture.Name.Length > 0)
        .Select(culture => new RegionInfo(culture.Name))
        .DistinctBy(region => region.ISOCurrencySymbol)
        .ToFrozenDictionary(region => region.ISOCurrencySymbol, region => region.CurrencySymbol);

    public static string? GetSymbol(string code) => SymbolsByCode.GetValueOrDefault(code);
}
