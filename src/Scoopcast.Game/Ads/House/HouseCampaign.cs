using System.Collections.Immutable;

namespace Scoopcast.Game;

/// <summary>One of the game's own modes as the subject of an ad. Its id names its picture and its texts.</summary>
internal sealed record HouseCampaign(string Id, Color Tint)
{
    public static readonly ImmutableArray<HouseCampaign> All =
    [
        new("market", Palette.Mint),
        new("live", Color.Rgb(0xffc2d4)),
        new("job", Color.Rgb(0xffe08a)),
        new("versus", Palette.Lilac),
    ];

    public HouseCampaign Next => All[(All.IndexOf(this) + 1) % All.Length];

    public static HouseCampaign Named(string id) => All.First(campaign => campaign.Id == id);

    /// <summary>The tag that marks every ad as one.</summary>
    public static Node AdTag(float height) =>
        new Node("AdTag")
            .With(
                new Box(Palette.Panel, Box.Round).Outlined(Palette.Ink, Theme.ThinOutline),
                new Row(0) { Padding = new Insets(height * 0.4f, height * 0.12f) }
            )
            .Add(Theme.Body("Ads/ad", height * 0.6f).Snug());

    public Picture Picture(float size) => new Picture($"ads/house/{Id}").Sized(size);

    public Label Title(float size) => Theme.Title($"Ads/{Id}_title", size);

    public Label Pitch(float size) => Theme.Body($"Ads/{Id}_pitch", size);
}
