namespace Scoopcast.Game;

/// <summary>Fills the title and description of a rule panel from the text table.</summary>
public sealed class ChallengeRule : Component
{
    private const string Category = "Challenge";

    /// <summary>What the two terms start with.</summary>
    public string m_TermTranslation { get; set; } = "";
    public Label? m_TxtTitle { get; set; }
    public Label? m_TxtDescription { get; set; }
    public AnimShowUI? animUI { get; set; }

    public void GetTextTranslation()
    {
        m_TxtTitle?.Text = LanguageUtils.GetLocalizeShort(m_TermTranslation + "_Title", Category);
        m_TxtDescription?.Text = LanguageUtils.GetLocalizeShort(m_TermTranslation + "_Desc", Category);
    }
}
