/*
 * Shows a row of marks on a pill, the first count of them filled.
 */
namespace Scoopcast.Game;

/// <summary>Four hearts that fill as ingredients are chosen.</summary>
public sealed class ChooseIngredientProgressStep : Component
{
    private const float Spacing = 50;

    private readonly Sprite m_NotHave = Sprite.Load("icecream/controls/mark-empty");
    private readonly Sprite m_Have = Sprite.Load("icecream/controls/mark-full");
    private readonly IReadOnlyList<Picture> m_ListImg;

    public ChooseIngredientProgressStep(int marks)
    {
        // Centres the row on 0: four marks stand at -75, -25, 25 and 75.
        m_ListImg =
        [
            .. Enumerable.Range(0, marks).Select(i => new Picture(m_NotHave).At((i - (marks - 1) / 2f) * Spacing, 0)),
        ];
        this.Add(Theme.Pill(marks * Spacing + 30, 64)).Add(m_ListImg);
    }

    public void SetSteps(int count)
    {
        foreach (var (i, mark) in m_ListImg.Index())
        {
            // Compares with the old sprite before it is replaced, so a mark pops in only when
            // newly filled.
            if (i < count && mark.Sprite != m_Have)
                mark.PopIn();
            mark.Sprite = i < count ? m_Have : m_NotHave;
        }
    }
}
