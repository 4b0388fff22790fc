using System.Globalization;

namespace Scoopcast.Game;

/// <summary>A stream's comment column: each step scrolls the lines up and adds one from a viewer or the player.</summary>
public sealed partial class LiveChat : Component
{
    /// <summary>The longest line, in characters.</summary>
    public const int MaxLength = 36;

    private const int OpeningLines = 2;
    private const int DonationLines = 5;
    private const int ThanksLines = 3;
    private const int ViewerLines = 47;

    // One line is fading out and one coming in, beside those in view.
    private const int SpareLines = 2;

    private readonly List<LiveChatComment> m_CurrentCommentShow = [];
    private int minCommentNum = 1;
    private bool isFirst;
    private string? playerCmt;
    private float timeScale = 1;

    /// <summary>The lines in view at once.</summary>
    public int m_MaxCommentShow { get; init; } = 2;

    /// <summary>Each live opens with a line of the player's.</summary>
    public bool m_PlayerSayFirst { get; init; }

    /// <summary>The speed factor of the steps, the donations and the lines' movement.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            timeScale = value;
            foreach (var line in m_CurrentCommentShow)
                line.SetTimeScale(value);
        }
    }

    private LiveChatComment? FreeLine => m_CurrentCommentShow.Find(static line => !line.m_IsActive);

    public void OpenLive()
    {
        Clear();
        (isFirst, playerCmt) = (false, null);
        StartDonations();
        StartRoutine(CommentLoop());
    }

    public void StopLive() => StopAllRoutines();

    public void Clear()
    {
        StopLive();
        foreach (var line in m_CurrentCommentShow)
            line.Hidden().EndComment();
    }

    /// <summary>Sends what the player has typed; it shows at a coming step.</summary>
    public void UploadComment()
    {
        if (m_InputField is not { Text.Length: > 0 })
            return;
        playerCmt = m_InputField.Text;
        m_InputField.Text = "";
    }

    /// <summary>Puts a line of the player's in at once, uncut, if there is room for one.</summary>
    public void InsertPlayerComment(string playercmt)
    {
        Scroll();
        if (FreeLine is not { } line)
            return;
        line.SetComment(playercmt, isPlayer: true);
        Post(line);
    }

    protected override void OnCreated()
    {
        minCommentNum = MyFirebase.GetRemoteConfigInt("min_comment_num", 1);
        ReadDonationRules();
        for (int i = 0; i < m_MaxCommentShow + SpareLines; i++)
            m_CurrentCommentShow.Add(m_CommentContainer.AddChild(new LiveChatComment(Node.Width).Hidden()));
        TimeScale = timeScale;
    }

    private static string Cut(string text, string ending = "")
    {
        // No text has more characters than it has UTF-16 units; most lines are short enough to skip counting.
        if (text.Length <= MaxLength)
            return text;
        var characters = new StringInfo(text);
        return characters.LengthInTextElements > MaxLength
            ? characters.SubstringByTextElements(0, MaxLength) + ending
            : text;
    }

    private static string Draw(string kind, int last, int first = 1) =>
        Cut(
            LanguageUtils.GetLocalizeShort($"cmt_{kind}_{Chance.Range(first, last + 1)}", LanguageCategory.Comment),
            "..."
        );

    private IEnumerator<Wait> CommentLoop()
    {
        while (true)
        {
            Scroll();
            yield return Wait.NextFrame;
            // With every line in use, whatever waits to be said waits for the next step.
            if (FreeLine is { } line)
            {
                Fill(line);
                Post(line);
            }
            yield return Wait.Seconds(1 / timeScale);
        }
    }

    private void Scroll()
    {
        foreach (var line in m_CurrentCommentShow)
        {
            if (line.m_IsActive)
                line.MoveUp(m_MoveUpSpeed);
        }
    }

    private void Fill(LiveChatComment line)
    {
        if (m_PlayerSayFirst && !isFirst)
        {
            line.SetComment(Draw("start", OpeningLines), isPlayer: true);
            isFirst = true;
        }
        else if (incomingDonateGold is { } gold)
        {
            line.SetCommentDonate(Draw("donate", DonationLines), gold);
            (incomingDonateGold, incomingPlayerThanksDonate) = (null, true);
        }
        else if (incomingPlayerThanksDonate)
        {
            line.SetComment(Draw("user_thankyou", ThanksLines), isPlayer: true);
            incomingPlayerThanksDonate = false;
        }
        else if (playerCmt is not null)
        {
            line.SetComment(Cut(playerCmt), isPlayer: true);
            playerCmt = null;
        }
        else
        {
            line.SetComment(Draw("npc", ViewerLines, minCommentNum), isPlayer: false);
        }
    }

    private void Post(LiveChatComment line)
    {
        line.At(0, 0).Scaled(1).SetActive(true);
        line.Node.BringToFront();
        line.StartComment(m_MaxCommentShow);
    }
}
