namespace Scoopcast.Game;

/// <summary>The player's own wall, and their table, which slides up and down to bring each station into view.</summary>
public sealed class MakingTable : Component
{
    public const float MoveSeconds = 0.5f;

    private readonly Picture m_WallImg = new() { KeepAspect = false };
    private readonly Picture m_TableImg = new();

    public MakingTable() =>
        this.Fill().Add(m_WallImg.Fill().Solid(), m_Table.Add(m_TableImg.Sized(Screen.Width).Pivoted(Anchor.Top)));

    /// <summary>What slides. Its origin is the far edge of the table top.</summary>
    public Node m_Table { get; } = new("Table");

    /// <param name="height">Of the far edge above the middle of the screen.</param>
    public void JumpTo(float height)
    {
        m_Table.KillTweens();
        m_Table.Y = height;
    }

    public void SlideTo(float height)
    {
        m_Table.KillTweens();
        m_Table.TweenY(height, MoveSeconds).Eased(Ease.InOutCubic);
    }

    protected override void OnEnabled()
    {
        m_WallImg.Sprite = CharacterPanel.SavedWall?.image ?? m_WallImg.Sprite;
        m_TableImg.Sprite = CharacterPanel.SavedTable?.image ?? m_TableImg.Sprite;
    }
}
