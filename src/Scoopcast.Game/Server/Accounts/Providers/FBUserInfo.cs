namespace Scoopcast.Game;

/// <summary>What this device remembers of the social network's user. The id is empty until the first sign-in.</summary>
public sealed class FBUserInfo
{
    public string m_FBID = "";
    public string m_FBName = "";

    public FBUserInfo() { }

    public FBUserInfo(string id, string name) => (m_FBID, m_FBName) = (id, name == "" ? "Unknow" : name);

    public FBUserInfo Clone() => new(m_FBID, m_FBName);

    public void CopyValue(FBUserInfo other) => (m_FBID, m_FBName) = (other.m_FBID, other.m_FBName);

    /// <summary>Empty without an id, or while the settings name no graph endpoint.</summary>
    public string getAvatarURL(int size) =>
        m_FBID != "" && Settings.Endpoint("social_graph") is { Length: > 0 } graph
            ? FormattableString.Invariant(
                $"{graph}/{Uri.EscapeDataString(m_FBID)}/picture?type=square&height={size}&width={size}"
            )
            : "";
}
