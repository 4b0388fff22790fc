/*
 * Shows one award in a cell that the grid adapter fills through UpdateUI. The award and whether it
 * is earned are kept, and a tap reads both to decide whether to open the guide.
 */
namespace Scoopcast.Game;

/// <summary>One cell of the award grid. An award that is still to be earned is pale, and a tap tells how to earn it.</summary>
public sealed class AwardItem : Component
{
    private readonly Picture m_Img = new Picture().Sized(136);
    private readonly Picture m_InActive = Theme.Icon("lock", 44);
    private readonly Label m_AwardName = Theme.Body(size: 21);

    public AwardItem()
    {
        // Eight less each way, which leaves a gap between neighbouring cells.
        var look = new Node("Award")
            .Sized(CellSize.X - 8, CellSize.Y - 8)
            .Add(m_Img.At(0, 18), m_InActive.At(46, -22), m_AwardName.Sized(164, 30).At(0, -68));
        this.Sized(CellSize.X, CellSize.Y).Add(Theme.Tappable(look).OnClick(OnClickAwardItem));
    }

    public static Vector2 CellSize => new(172, 182);

    public AwardDataModel? m_AwardModel { get; private set; }

    public bool m_HaveAward { get; private set; }

    public void UpdateUI(AwardDataModel? award, bool isEarned)
    {
        m_AwardModel = award;
        // Without an award nothing is drawn anew, and the null model makes a tap do nothing.
        if (award is null)
            return;
        m_HaveAward = isEarned;
        m_InActive.SetActive(!isEarned);
        m_AwardName.Colored(isEarned ? Palette.Ink : Palette.SoftInk).Text = AwardUtils.GetName(award.namecode);
        m_Img.Sprite = AwardUtils.GetPicture(award.namecode, isEarned);
    }

    public void OnClickAwardItem()
    {
        if (!m_HaveAward && m_AwardModel is { } award)
            PopupAwardGuide.getInstance().Show(award.namecode);
    }
}
