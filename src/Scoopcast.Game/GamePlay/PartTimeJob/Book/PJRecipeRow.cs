/*
 * Builds one row of picture slots up front, a plus sign after each ingredient slot and the
 * method's picture last. Draw then fits a recipe into these slots by swapping sprites and
 * switching nodes on or off, so redrawing creates no nodes.
 */
namespace Scoopcast.Game;

/// <summary>A recipe in pictures: its ingredients and then its method, joined by plus signs.</summary>
public sealed class PJRecipeRow : Component
{
    private readonly List<Picture> m_IngredientsImage = [];
    private readonly List<Picture> m_Crosses = [];
    private readonly Picture m_Method = new();

    public PJRecipeRow(float pictureSize)
    {
        this.With(new Row());
        for (int i = 0; i < PJGameController.MAX_TRAY; i++)
        {
            m_IngredientsImage.Add(Node.AddChild(new Picture().Sized(pictureSize)));
            m_Crosses.Add(Node.AddChild(Theme.Icon("plus", pictureSize / 3)));
        }
        this.Add(m_Method.Sized(pictureSize));
    }

    /// <param name="method">Null for a dish that needs no cooking.</param>
    public void Draw(IReadOnlyList<PJIngredient> ingredients, PJCookingMethodSO? method)
    {
        bool isCooked = method is { cookingType: not PJCookingMethod.None };
        int elements = ingredients.Count + (isCooked ? 1 : 0);
        foreach (var (i, picture) in m_IngredientsImage.Index())
        {
            picture.SetActive(i < ingredients.Count);
            // A plus shows when another picture follows it. Three ingredients and a method make 4
            // elements, so pluses 0, 1 and 2 show; without the method plus 2 goes too.
            m_Crosses[i].SetActive(i + 1 < elements);
            if (
                i < ingredients.Count
                && GameResourceManager.getInstance().GetIngredientByNameCode(ingredients[i]) is { } record
            )
                picture.Sprite = record.sprite;
        }
        m_Method.SetActive(isCooked);
        m_Method.Sprite = method?.sprite;
        Node.RebuildLayout();
    }
}
