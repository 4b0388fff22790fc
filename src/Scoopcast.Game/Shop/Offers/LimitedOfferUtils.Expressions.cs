using System.Globalization;

namespace Scoopcast.Game;

// Expressions such as "LevelAccount|>=|10_AND_GoldSpent|>|5000": one kind of combiner, and no grouping.
public static partial class LimitedOfferUtils
{
    private const string And = nameof(CombineType._AND_);
    private const string Or = nameof(CombineType._OR_);
    private const int PartsOfATerm = 3;

    public enum CombineType
    {
        _OR_,
        _AND_,
    }

    /// <summary>An empty expression holds; an empty term within one does not.</summary>
    /// <param name="isCondition">Tests the player's present values, in place of the recorded triggers.</param>
    public static bool CheckTriggers(string? expression, bool isCondition) =>
        string.IsNullOrEmpty(expression)
        || (
            expression.Contains(And)
                ? expression.Split(And).All(term => CheckTrigger(term, isCondition))
                : expression.Split(Or).Any(term => CheckTrigger(term, isCondition))
        );

    public static bool CheckTrigger(string term, bool isCondition) =>
        ParseCompareFunc(term) is { } model && CheckCompareModel(DBHelper.GameData, model, isCondition);

    /// <summary>An "_OR_" that is left in a term belongs to its value, with all that follows it.</summary>
    public static CompareModel? ParseCompareFunc(string? term) =>
        term?.Split('|', term.Contains(Or) ? PartsOfATerm : int.MaxValue) switch
        {
            null or [""] => null,
            [var name] => new(name, "0", ">"),
            [var name, var value] => new(name, value, "="),
            [var name, var signature, var value] => new(name, value, signature),
            var parts => new(parts[0]),
        };

    public static bool CheckCompareModel(DBGameData gameData, CompareModel model, bool isCondition)
    {
        string actual = GetTriggerValue(gameData, model.CompareName, isCondition);
        if (actual == "")
            return false;
        if (string.IsNullOrEmpty(model.CompareValue))
            return true;
        return model.CompareSignature != "=" && Number(actual) is { } number
            ? ShopOfferUtils.Compare(number, Number(model.CompareValue) ?? 0, model.CompareSignature ?? "")
            : actual == model.CompareValue;

        static float? Number(string text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out float parsed) ? parsed : null;
    }

    /// <summary>One term: a name, and what its value is compared with, and how.</summary>
    public sealed record CompareModel(string CompareName, string? CompareValue = null, string? CompareSignature = null);
}
