namespace Scoopcast.Game;

/// <summary>A card that shows one item opened by a level, in whichever of four forms the item is drawn, and its kind.</summary>
public sealed class ItemUnlockSlot : Component
{
    public const float Width = 144;
    public const float Height = 168;

    private const float Room = 96;
    private const float KindHeight = 52;

    private readonly Picture m_SpriteIcon = new Picture().Sized(Room);
    private readonly Rig m_SiroAnim = new Rig(ICSiroSO.BottleRig).Sized(Room);
    private readonly Picture m_Character = new Picture().Sized(Room);
    private readonly Rig m_ConeInAnim = new Rig(ICConeCreamSO.BottleRig).Sized(Room);
    private readonly Label m_Kind = Theme.Body(size: 22);
    private readonly Node kindTag = new("Kind");

    /// <summary>The kind is named under the picture in body text, on two lines when it needs them.</summary>
    public ItemUnlockSlot()
    {
        var pictures = new Node("Pictures").At(Anchor.Top, 0, -12 - Room / 2);
        pictures.Add(m_SpriteIcon, m_SiroAnim, m_Character, m_ConeInAnim);
        kindTag.Sized(Width - 16, KindHeight).Add(m_Kind.Fill());
        this.Sized(Width, Height)
            .Add(Theme.Card(Width, Height), pictures, kindTag.At(Anchor.Bottom, 0, 6 + KindHeight / 2));
        ResetItem();
    }

    public string KindText => m_Kind.Text;

    public void ResetItem()
    {
        ShowOnly(null);
        SetKind(null);
    }

    /// <summary>Names the kind of item under its picture; none leaves the card without a tag.</summary>
    public void SetKind(IceCreamMaterialCategory? category)
    {
        kindTag.SetActive(category is not null);
        m_Kind.Text = category is { } kind
            ? LanguageUtils.GetLocalizeShort($"unlock_{kind}", LanguageCategory.Common)
            : "";
    }

    public void SetImage(Sprite? picture)
    {
        m_SpriteIcon.Sprite = picture;
        ShowOnly(m_SpriteIcon);
    }

    public void SetCharacter(string? skin)
    {
        m_Character.Sprite = CharacterFigure.Portrait(skin);
        ShowOnly(m_Character);
    }

    public void SetSiroItem(string? skin) => ShowSkin(m_SiroAnim, skin);

    public void SetConeIngredientItem(string? skin) => ShowSkin(m_ConeInAnim, skin);

    private void ShowSkin(Rig rig, string? skin)
    {
        rig.SetSkin(skin is null ? [] : [skin]);
        rig.ClearTracks();
        ShowOnly(rig);
    }

    private void ShowOnly(Graphic? shown)
    {
        foreach (var form in (Graphic[])[m_SpriteIcon, m_SiroAnim, m_Character, m_ConeInAnim])
            form.SetActive(form == shown);
    }
}
