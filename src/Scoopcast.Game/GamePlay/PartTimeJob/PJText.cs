namespace Scoopcast.Game;

/// <summary>The job's texts, in the player's language.</summary>
internal static class PJText
{
    public static string Of(string code) => LanguageUtils.GetLocalizeShort(code, LanguageCategory.PartTimeJob);

    public static string Common(string code) => LanguageUtils.GetLocalizeShort(code, LanguageCategory.Common);

    public static string NameOf(PJIngredientSO ingredient) => Of($"ingredient_{ingredient.type}");

    /// <summary>The riddle of a dish at the first step, and its plainer wording at the second.</summary>
    public static string Hint(PJProduct product, PJOrderHintStep step) =>
        Of(step == PJOrderHintStep.Hint2 ? $"hint2_{product}" : $"hint_{product}");

    public static string Number(PJProductSO product) => $"No. {product.index}";

    public static string Gold() => AbbrevationUtils.AbbreviateNumber((float)DBHelper.GameData.gold);
}
