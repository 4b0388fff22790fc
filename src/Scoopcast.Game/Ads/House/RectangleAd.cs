namespace Scoopcast.Game;

/// <summary>The medium rectangle: a card below the header, in the room that a popup's <see cref="MrecSlot"/> clears.</summary>
internal sealed class RectangleAd : Component
{
    public const float Width = 480;
    public const float Height = 190;

    /// <summary>How far below the top of the view the card begins.</summary>
    public const float Top = 98;

    public RectangleAd(HouseCampaign campaign, int sortingOrder) =>
        this.Sized(Width, Height)
            .Docked(Anchor.Top, 0, -Top)
            .Solid()
            .With(new Layer(sortingOrder))
            .Add(
                Theme.Card(0, 0, campaign.Tint).Fill(),
                new Picture("ads/house/rays").Sized(182).At(Anchor.Left, 102, 0),
                campaign.Picture(170).At(Anchor.Left, 102, 0),
                campaign.Title(36).Sized(266, 48).At(94, 24),
                campaign.Pitch(22).Sized(256, 70).At(94, -40),
                HouseCampaign.AdTag(34).Docked(Anchor.TopRight, -10, -10)
            );
}
