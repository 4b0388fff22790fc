/*
 * Fills, scrolls and retires one reusable chat line. The chat first calls SetComment or
 * SetCommentDonate, then places the line and calls StartComment, which takes the current Y as the
 * base of the scrolling. Each MoveUp uses a turn, until EndComment frees the line for the next
 * message.
 */
namespace Scoopcast.Game;

/// <summary>One line of a chat. A donation line pays its gold because it showed.</summary>
public sealed partial class LiveChatComment : Component
{
    private const float StepSeconds = 0.5f;
    private const float PaymentSeconds = 0.5f;
    private const float GoldTextRise = 100;

    private Tween? moveTween;
    private Tween? fadeTween;
    private float timeScale = 1;
    /// <summary>
    /// The height the line is heading for, not where it is now. Adding steps to this keeps the
    /// spacing exact when a new step interrupts a running tween.
    /// </summary>
    private float restingY;

    /// <summary>The line is in use.</summary>
    public bool m_IsActive { get; private set; }

    /// <summary>The scroll steps that it has left.</summary>
    public int m_TurnLeft { get; private set; }

    public bool IsPlayers => m_PlayerAvatar.Node.Active;

    public bool isDonate { get; private set; }

    public int goldDonate { get; private set; }

    public string Text => m_Text.Text;

    public void SetComment(string msg, bool isPlayer)
    {
        // Set before Write, which reads it to show the amount and to fit the text.
        isDonate = false;
        Write(msg, isPlayer, isPlayer ? PlayerColor : NpcColor);
    }

    public void SetCommentDonate(string msg, int gold)
    {
        SoundConfig.getInstance().PlaySoundMessage();
        (isDonate, goldDonate) = (true, gold);
        m_GoldDonate.Text = $"{gold}";
        Write(msg, isPlayer: false, DonationColor);
    }

    public void StartComment(int turn)
    {
        // Comes first because it zeroes m_TurnLeft and stops the line's routines; called later, it
        // would undo the setup below.
        ResetData();
        (m_IsActive, m_TurnLeft, restingY) = (true, turn, Node.Y);
        if (isDonate)
            After(Wait.Seconds(PaymentSeconds), Pay);
    }

    public void MoveUp(float posMove)
    {
        // With 2 turns, the first step leaves 1, the second leaves 0 and fades the line while it
        // moves, and the third hides and frees it.
        if (--m_TurnLeft < 0)
        {
            this.Hidden().EndComment();
            return;
        }
        moveTween?.Kill();
        moveTween = this.TweenY(restingY += posMove, StepSeconds).Eased(Ease.OutQuart).AtSpeed(timeScale);
        if (m_TurnLeft == 0)
            fadeTween = m_CanvasGroup.TweenAlpha(0, StepSeconds).Eased(Ease.OutQuart).AtSpeed(timeScale);
    }

    public void EndComment()
    {
        m_IsActive = false;
        StopMoving();
    }

    public void SetTimeScale(float timeScale)
    {
        // Keeps the factor for tweens still to come; the two calls below change those already
        // running.
        m_UIAnim.m_TimeScale = this.timeScale = timeScale;
        moveTween?.AtSpeed(timeScale);
        fadeTween?.AtSpeed(timeScale);
    }

    public void ResetData()
    {
        StopMoving();
        (m_TurnLeft, m_CanvasGroup.Alpha) = (0, 1);
    }

    private void StopMoving()
    {
        moveTween?.Kill();
        fadeTween?.Kill();
        StopAllRoutines();
    }

    private void Write(string msg, bool isPlayer, Color bubble)
    {
        m_PlayerAvatar.SetActive(isPlayer);
        m_NPCAvatar.SetActive(!isPlayer);
        m_DonateComment.Active = isDonate;
        if (isPlayer)
            portrait.Sprite = CharacterFigure.Portrait(DBHelper.GetGameData()?.data.current_skin);
        else
            m_NPCAvatar.Sprite = GameResourceManager.getInstance().GetRandomAvatar();
        // Looks up the sprite drawn just above, so a viewer's name matches the picture.
        author.Text = isPlayer ? ViewerNames.Player : ViewerNames.Of(m_NPCAvatar.Sprite);
        m_CommentFrame.Color = bubble;
        m_Text.Text = msg;
        FitText();
    }

    private void Pay()
    {
        ViewerGift.Pay(goldDonate, "viewer_donate_comment", m_GoldDonate);
        TextGoldFly.Spawn(m_GoldDonate.Node.Position, goldDonate, GoldTextRise);
    }
}
