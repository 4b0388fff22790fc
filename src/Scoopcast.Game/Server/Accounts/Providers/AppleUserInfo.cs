namespace Scoopcast.Game;

/// <summary>What this device remembers of the platform account. The id is empty until the first sign-in.</summary>
public sealed class AppleUserInfo
{
    public string m_AppleID = "";
    public string m_AppleName = "";

    public AppleUserInfo() { }

    public AppleUserInfo(string id, string name) => (m_AppleID, m_AppleName) = (id, name == "" ? "Unknow" : name);

    public AppleUserInfo Clone() => new(m_AppleID, m_AppleName);

    public void CopyValue(AppleUserInfo other) => (m_AppleID, m_AppleName) = (other.m_AppleID, other.m_AppleName);

    /// <summary>The platform gives no picture.</summary>
    public string getAvatarURL(int size) => "";
}
