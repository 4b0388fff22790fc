namespace Scoopcast.Game;

/// <summary>The cell of an item that has a picture.</summary>
public sealed class IngredientItemSlot : ItemSlot
{
    private readonly Picture m_SpriteIcon;

    public IngredientItemSlot()
        : this(new Picture().Sized(116, 128)) { }

    private IngredientItemSlot(Picture icon)
        : base(icon) => m_SpriteIcon = icon;

    public void SetImage(Sprite? icon) => m_SpriteIcon.Sprite = icon;
}
