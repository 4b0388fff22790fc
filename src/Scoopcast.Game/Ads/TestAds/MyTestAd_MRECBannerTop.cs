namespace Scoopcast.Game;

/// <summary>The testers' stand-in for the medium rectangle.</summary>
[Template(Folder + nameof(MyTestAd_MRECBannerTop))]
public sealed class MyTestAd_MRECBannerTop : TestAd<MyTestAd_MRECBannerTop>
{
    public MyTestAd_MRECBannerTop() => BuildCard(Anchor.Top, -RectangleAd.Top, RectangleAd.Width, RectangleAd.Height);
}
