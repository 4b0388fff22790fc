/*
 * Reads and writes a user id and name under a pair of preference keys, so that both providers
 * share the code but not the stored values. A missing id reads as "", which MyFacebookUtil and
 * MyAppleUtil take to mean not signed in.
 */
namespace Scoopcast.Game;

/// <summary>The two preferences in which a provider's user id and name are kept.</summary>
internal readonly record struct CachedProfile(string IdKey, string NameKey)
{
    public static CachedProfile SocialNetwork => new(GamePlayerPrefs.PREF_FB_ID, GamePlayerPrefs.PREF_FB_NAME);

    public static CachedProfile PlatformAccount => new(GamePlayerPrefs.PREF_APPLE_ID, GamePlayerPrefs.PREF_APPLE_NAME);

    public (string Id, string Name) Read()
    {
        string name = GamePlayerPrefs.GetString(NameKey, "");
        SimpleLog.Log("Get user info: " + name);
        return (GamePlayerPrefs.GetString(IdKey, ""), name);
    }

    public void Save(string id, string name)
    {
        GamePlayerPrefs.SetString(IdKey, id);
        GamePlayerPrefs.SetString(NameKey, name);
        SimpleLog.Log("Save user info: " + name);
    }
}
