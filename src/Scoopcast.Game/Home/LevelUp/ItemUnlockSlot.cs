namespace Scoopcast.Game;

/// <summary>A card that shows one item opened by a level, in whichever of four forms the item is drawn.</summary>
public sealed class ItemUnlockSlot : Component
{
    public const float Side = 126;

    private const float Room = Side - 22;

    private readonly Picture m_SpriteIcon = new Picture().Sized(Room);
    private readonly Rig m_SiroAnim = new Rig(ICSiroSO.BottleRig).Sized(Room);
    private readonly Picture m_Character = new Picture().Sized(Room);
    private readonly Rig m_ConeInAnim = new Rig(ICConeCreamSO.BottleRig).Sized(Room);

    public ItemUnlockSlot()
    {
        this.Sized(Side).Add(Theme.Card(Side, Side), m_SpriteIcon, m_SiroAnim, m_Character, m_ConeInAnim);
        ResetItem();
    }

    public void ResetItem() => ShowOnly(null);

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
