namespace Scoopcast.Game;

/// <summary>Fills what a short recipe list leaves empty with the shadows of dishes that are still to be found.</summary>
public sealed class PJBlankPages : Component
{
    /// <summary>The cards that the list shows without scrolling.</summary>
    private const int Rows = 3;

    private readonly List<(Box Page, Picture Shadow)> pages = [];
    private readonly Label remainder = Theme.Body().Colored(Palette.SoftInk);

    public PJBlankPages(float rowGap)
    {
        float pitch = PJRecipeItem.Height + rowGap;
        for (int row = 0; row < Rows; row++)
        {
            var shadow = new Picture { Color = Palette.Shadow };
            var page = Theme
                .Well(PJRecipeItem.Width, PJRecipeItem.Height, Palette.Panel)
                .At(Anchor.Top, 0, -rowGap / 2 - (row + 0.5f) * pitch)
                .Add(shadow.Sized(132).At(-186, 0), Riddle().At(70, 0));
            pages.Add((Node.AddChild(page), shadow));
        }
        this.Add(remainder.Sized(PJRecipeItem.Width, 44).At(Anchor.Bottom, 0, 38));
    }

    /// <param name="listed">The rows that the list takes.</param>
    public void Draw(int listed, IReadOnlyList<PJProductSO> unknown)
    {
        Node.Active = listed <= Rows && unknown.Count > 0;
        foreach (var (row, (page, shadow)) in pages.Index())
        {
            shadow.Sprite = unknown.ElementAtOrDefault(row - listed)?.sprite;
            page.SetActive(shadow.Sprite is not null);
        }
        remainder.Text = $"{PJText.Of("recipes_left")} {unknown.Count}";
    }

    private static Label Riddle() => new Label("?  +  ?  +  ?", 52).Colored(Palette.Shadow);
}
