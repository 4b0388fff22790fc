namespace Scoopcast.Game;

/// <summary>The slim ad in the strip below the view. It stays for long, so it goes round the modes.</summary>
internal sealed class BannerAd : Component
{
    public const float Height = 72;

    private const float SecondsPerCampaign = 45;

    /// <summary>
    /// How long every strip is drawn at first, under the one shown, so that its pictures are ready and its texts and
    /// boxes have settled into pictures of themselves.
    /// </summary>
    private const float WarmingSeconds = 3;

    /// <summary>
    /// One strip for each campaign, all in the tree, so that going round makes nothing: a strip shown for the first
    /// time, or shown again, would. Once drawn, those that wait are shrunk to nothing, which is not drawn at all.
    /// </summary>
    private readonly Node[] strips;

    private int shown;

    public BannerAd(HouseCampaign first, Color background)
    {
        shown = HouseCampaign.All.IndexOf(first);
        strips = [.. HouseCampaign.All.Select(campaign => Strip(campaign).Node)];
        this.Fill().With(new Box(background)).Add(strips);
        strips[shown].SiblingIndex = strips.Length;
    }

    public HouseCampaign Campaign => HouseCampaign.All[shown];

    protected override void OnEnabled() => StartRoutine(GoRound());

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

    private IEnumerator<Wait> GoRound()
    {
        yield return Wait.RealSeconds(WarmingSeconds);
        foreach (var strip in strips)
            strip.Scale = strip == strips[shown] ? Vector2.One : Vector2.Zero;
        yield return Wait.RealSeconds(SecondsPerCampaign - WarmingSeconds);
        while (true)
        {
            strips[shown].Scale = Vector2.Zero;
            shown = (shown + 1) % strips.Length;
            strips[shown].Scale = Vector2.One;
            yield return Wait.RealSeconds(SecondsPerCampaign);
        }
    }
}
