/*
 * Checks that Clone gives a nameless user a placeholder name while CopyValue keeps the name empty,
 * and how a picture's address is built.
 */
namespace Scoopcast.Game.Tests;

/// <summary>What the device remembers of a provider's user, and the address of their picture.</summary>
public sealed class CachedProfileTests
{
    [Fact]
    public void ANamelessUserIsUnknowOnlyInACloneAndTheirPictureIsAskedForAtItsSize()
    {
        using var game = GameDriver.Bare(new() { Settings = { ["endpoint_social_graph"] = "https://graph.test/" } });
        var social = new FBUserInfo { m_FBID = "10 7", m_FBName = "" };
        var platform = new AppleUserInfo { m_AppleID = "a.1", m_AppleName = "" };
        var (socialCopy, platformCopy) = (new FBUserInfo(), new AppleUserInfo());
        socialCopy.CopyValue(social);
        platformCopy.CopyValue(platform);

        Assert.Equal(
            ("Unknow", "Unknow", "", ""),
            (social.Clone().m_FBName, platform.Clone().m_AppleName, socialCopy.m_FBName, platformCopy.m_AppleName)
        );
        // The space in "10 7" is escaped as %20, and 128 serves as both height and width. Without
        // an id the address is empty, and for the platform's user it is empty even with one.
        Assert.Equal(
            ("https://graph.test/10%207/picture?type=square&height=128&width=128", "", ""),
            (social.getAvatarURL(128), new FBUserInfo().getAvatarURL(128), platform.getAvatarURL(128))
        );
    }
}
