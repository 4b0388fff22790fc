namespace Scoopcast.Game;

/// <summary>The slim ad in the strip below the view. It stays for long, so it goes round the modes.</summary>
internal sealed class BannerAd : Component
{
    public const float Height = 72;

    private const float SecondsPerCampaign = 45;

    private HouseCampaign campaign;

    public BannerAd(HouseCampaign first, Color background)
    {
        campaign = first;
        this.Fill().With(new Box(background)).Add(Strip(first));
    }

    protected override void OnEnabled() => After(Wait.RealSeconds(SecondsPerCampaign), ShowNext);

    private static Box Strip(HouseCampaign campaign) =>
        new Box(Color.Lerp(campaign.Tint, Color.White, 0.45f))
            .Fill()
            .Add(
                new Box(Palette.Ink).Sized(Screen.Width, Theme.ThinOutline).Docked(Anchor.Top),
                campaign.Picture(66).At(Anchor.Left, 50, -2),
                campaign.Title(25).Aligned(Anchor.Left).Sized(420, 36).Docked(Anchor.Left, 98, 11),
                campaign.Pitch(20).Aligned(Anchor.Left).Sized(430, 28).Docked(Anchor.Left, 98, -18),
                HouseCampaign.AdTag(34).Docked(Anchor.Right, -12, -2)
            );

    private void ShowNext()
    {
        MyUtils.RemoveAllChildrenObject(this);
        this.Add(Strip(campaign = campaign.Next));
        After(Wait.RealSeconds(SecondsPerCampaign), ShowNext);
    }
}
