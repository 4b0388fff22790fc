namespace Scoopcast.Game;

/// <summary>The testers' stand-in for the banner.</summary>
[Template(Folder + nameof(MyTestAd_BannerBottom))]
public sealed class MyTestAd_BannerBottom : TestAd<MyTestAd_BannerBottom>
{
    public MyTestAd_BannerBottom() => BuildCard(Anchor.Bottom, 0, Screen.Width, BannerAd.Height);
}
