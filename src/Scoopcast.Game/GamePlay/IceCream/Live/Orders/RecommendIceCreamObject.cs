namespace Scoopcast.Game;

/// <summary>The small order card that stays in view while an ice cream is made.</summary>
public sealed class RecommendIceCreamObject : Component
{
    public const float Width = 144;
    public const float Height = 180;

    private const float Inset = 2;
    private const float SmallestShift = 0.01f;

    private readonly Box canvas = Theme.Card(Width, Height, Palette.Panel);
    private readonly Node m_IceCreamRecommendContainer = new("Wanted");
    private readonly Picture m_Avatar = new();
    private readonly Label m_RewardGold = Theme.Body(size: 21);

    public RecommendIceCreamObject() =>
        this.Sized(Width, Height)
            .Add(
                new Box(Palette.Shadow, 22).Sized(Width, Height).At(3, -6),
                canvas.Add(m_IceCreamRecommendContainer.At(Anchor.Bottom, 0, 24).Scaled(0.39f)),
                Theme.Counter("gold", m_RewardGold, 92, 34).At(Anchor.Bottom, -16, 0),
                m_Avatar.Sized(48).At(Anchor.BottomRight, -14, 2),
                // The lists put the same mark on the items that this order needs.
                new Picture("icecream/controls/ordered")
                    .At(Anchor.TopRight, 4, -4)
                    .Scaled(-0.85f, 0.85f)
            );

    public void SetRecommend()
    {
        FixIceCreamPosition(RequestedIceCream.DrawIn(m_IceCreamRecommendContainer));
        m_Avatar.Sprite = RequestedIceCream.Avatar;
        m_RewardGold.Text = $"{OrderPanel.RewardGold}";
    }

    /// <summary>Moves a drawing up or down until it lies within the card; its top counts first.</summary>
    public void FixIceCreamPosition(IElement? view)
    {
        var pictures = view?.Node.GetAllInChildren<Picture>().Select(picture => picture.Node.WorldRect).ToList();
        if (view is null || pictures is not { Count: > 0 })
            return;
        var card = canvas.Node.WorldRect;
        float above = pictures.Max(picture => picture.Max.Y) - card.Max.Y;
        float below = card.Min.Y - pictures.Min(picture => picture.Min.Y);
        float shift =
            above > 0 ? -above - Inset
            : below > 0 ? below - Inset
            : 0;
        if (MathF.Abs(shift) > SmallestShift)
            view.Node.Position += new Vector2(0, shift);
    }
}
