namespace Scoopcast.Game;

public sealed partial class LiveChat
{
    private const float InputHeight = 60;
    private const float SendSize = 64;

    private readonly float m_MoveUpSpeed;
    private readonly Node m_CommentContainer = new("Lines");

    /// <summary>The chat grows upward from its lower left corner.</summary>
    /// <param name="width">Of the longest line; a text that needs more shrinks.</param>
    /// <param name="inputWidth">Of the row under the lines in which the player types; 0 for none.</param>
    public LiveChat(float width, float inputWidth = 0)
    {
        this.Sized(width, 0).Pivoted(Anchor.BottomLeft);
        float lineHeight = LiveChatComment.HeightAt(width);
        m_MoveUpSpeed = lineHeight + 4;
        float floor = 0;
        if (inputWidth > 0)
        {
            m_InputField = Theme.Field("Gameplay/chat_placeholder", inputWidth - SendSize - 8, InputHeight);
            m_InputField.Submitted += _ => UploadComment();
            this.Add(
                m_InputField.Named("ChatInput").Docked(Anchor.BottomLeft, 0, 4),
                Theme
                    .IconButton("send", Tone.Pink, SendSize)
                    .Docked(Anchor.BottomLeft, inputWidth - SendSize, 0)
                    .OnClick(UploadComment)
            );
            floor = InputHeight + 12;
        }
        this.Add(m_CommentContainer.At(Anchor.BottomLeft, 0, floor + lineHeight / 2));
    }

    public TextField? m_InputField { get; }
}
