/*
 * Builds the bubble of one chat line and fits its text into the width given. The constructor lays
 * avatars, author, text and gold amount in one row, then adapts it if the line is narrow. Both
 * avatars and the amount are always in the row; Write switches them for each message and then
 * calls FitText.
 */
namespace Scoopcast.Game;

public sealed partial class LiveChatComment
{
    private const float Height = 46;

    /// <summary>Below this width a line leaves its author's name out and wraps onto a second row.</summary>
    private const float NarrowWidth = 360;
    private const float NarrowHeight = 62;
    private const float FontSize = 21;
    private const float NarrowFontSize = 20;
    private const float AvatarSize = Height;
    private const float Gap = 8;
    private const float EndPadding = 18;
    private const float AmountRoom = 84;

    private readonly float maxWidth;
    private readonly FadeGroup m_CanvasGroup = new();
    private readonly AnimShowUI m_UIAnim = new() { m_DelayAnim = 0.08f };
    private readonly Box m_CommentFrame = new(NpcColor, Box.Round);
    private readonly Picture m_NPCAvatar = new();
    private readonly Box m_PlayerAvatar = new(Palette.Ink, Box.Round);
    private readonly Picture portrait = new();
    private readonly Label author = Theme.Body(size: FontSize).Colored(Palette.Accent);
    private readonly Label m_Text = Theme.Body(size: FontSize);
    private readonly Label m_GoldDonate = Theme.Body(size: FontSize + 2);
    /// <summary>
    /// Wraps m_GoldDonate, so switching this node shows or hides the icon and the number together.
    /// </summary>
    private readonly Node m_DonateComment;

    public LiveChatComment(float maxWidth)
    {
        this.maxWidth = maxWidth;
        m_DonateComment = Theme.Amount("gold", m_GoldDonate);
        // The inset leaves a rim of the ink box around the portrait, and the mask's radius shrinks
        // by the same 3: 46 / 2 - 3 = 20.
        var roundPortrait = new Box(Color.White, Box.Round)
            .Fill(new Insets(3, 3))
            .With(new Mask { CornerRadius = AvatarSize / 2 - 3 })
            .Add(portrait.Fill());
        this.With(m_CanvasGroup)
            .Add(
                m_CommentFrame
                    .Outlined(Palette.Ink, 3)
                    .Pivoted(Anchor.Left)
                    .With(new Row(Gap) { Padding = new Insets(0, 0, EndPadding, 0) }, m_UIAnim)
                    .Add(
                        m_NPCAvatar.Sized(AvatarSize),
                        m_PlayerAvatar.Sized(AvatarSize).Add(roundPortrait),
                        author.Snug(),
                        m_Text.Snug(),
                        m_DonateComment
                    )
            );
        if (!IsNarrow)
            return;
        author.Hidden();
        m_Text.Aligned(Anchor.Left).Wrap = true;
        m_Text.FontSize = NarrowFontSize;
        m_CommentFrame.CornerRadius = Height / 2;
        m_CommentFrame.Node.Get<Row>()?.Padding = new Insets(5, 4, EndPadding, 4);
    }

    private bool IsNarrow => maxWidth < NarrowWidth;

    private static Color NpcColor => Palette.Panel;

    private static Color PlayerColor => Color.Rgb(0xd5f3e4);

    private static Color DonationColor => Palette.GoldTint;

    /// <summary>
    /// Static because the chat needs the height for its layout before it has created a line. Keep
    /// its test equal to IsNarrow: 359 gives 62, while 360 gives 46.
    /// </summary>
    public static float HeightAt(float maxWidth) => maxWidth < NarrowWidth ? NarrowHeight : Height;

    /// <summary>
    /// Needs the author's text and isDonate to be up to date. A donation at width 400 with an 80
    /// wide name leaves 400 - 46 - 16 - 18 - 80 - 84 = 156; at width 300 the name doesn't count,
    /// which leaves 136.
    /// </summary>
    private void FitText() =>
        m_Text.MaxWidth =
            maxWidth
            - AvatarSize
            - 2 * Gap
            - EndPadding
            - (IsNarrow ? 0 : author.TextSize.X)
            - (isDonate ? AmountRoom : 0);
}
