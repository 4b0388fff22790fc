namespace Scoopcast.Game;

/// <summary>The page where players meet. Its address is a remote value, so only a web page is ever opened.</summary>
public static class CommunityPage
{
    public static bool Exists => Address != "";

    private static string Address => MyFirebase.GetRemoteConfigStringvalue(MyFirebase.KEY_FACEBOOK_URL, "");

    public static void Open()
    {
        if (Exists)
            ILinks.Open(Address, allowMail: false);
    }
}
