namespace Scoopcast.Game;

/// <summary>A window that shows one decoration of any kind, in the shop's cells and in its popups.</summary>
public sealed class DecoPreview : Component
{
    /// <summary>The contents are laid out for this height, and scaled to the window's.</summary>
    private const float StageHeight = 300;

    /// <summary>How high above the window's foot a pet sits, in the units of that height.</summary>
    public const float PetFoot = 16;

    private readonly Box ground;
    private readonly Picture m_SpriteIcon = new();
    private readonly Picture m_DecoWall = new();
    private readonly Picture m_DecoTable = new();
    private readonly CharacterFigure m_CharacterAnimation = new();
    private readonly Node m_PetContainer = new("Pet");

    public DecoPreview(float width, float height, float petFoot = PetFoot)
    {
        float scale = height / StageHeight;
        float stageWidth = width / scale;
        ground = new Box(Palette.PinkTint).Fill();
        var stage = new Node("Stage")
            .Sized(stageWidth, StageHeight)
            .Scaled(scale)
            .Add(
                m_DecoWall.Sized(stageWidth, stageWidth * Screen.Height / Screen.Width).Docked(Anchor.Top, 0, 50),
                m_DecoTable.Sized(stageWidth * 1.2f).Docked(Anchor.Top, 0, -70),
                m_CharacterAnimation.Scaled(0.58f).At(Anchor.Bottom, 0, -26),
                m_PetContainer.Scaled(1.3f).At(Anchor.Bottom, 0, petFoot),
                m_SpriteIcon.Sized(276)
            );
        this.Sized(width, height).With(new Mask { CornerRadius = 10 + 14 * scale }).Add(ground, stage);
    }

    /// <summary>Whether a pet amuses itself, or sits still.</summary>
    public bool IsLively { get; init; }

    /// <summary>Shows a decoration and gives its name. One that is unknown leaves the picture, and has no name.</summary>
    public string? Show(DecoItemType type, int index)
    {
        ShowPartsOf(type);
        var item = GameResourceManager.getInstance().GetDecoItem(type, index);
        if (item is SkinSO skin)
            SetSkin(skin.skinName);
        else if (item is PetSO pet)
            SetPet(pet.namecode);
        else
            SetPicture(type, item?.image);
        return item is null ? null : DecoNames.Of(type, item.namecode);
    }

    public void ShowPartsOf(DecoItemType type)
    {
        m_CharacterAnimation.SetActive(type == DecoItemType.Skin);
        m_PetContainer.SetActive(type == DecoItemType.Pet);
        m_DecoWall.SetActive(type == DecoItemType.Wall);
        m_DecoTable.SetActive(type == DecoItemType.Table);
        m_SpriteIcon.SetActive(type == DecoItemType.Food);
        ground.Color = type switch
        {
            DecoItemType.Skin => Color.Rgb(0xdff3fb),
            DecoItemType.Pet => Color.Rgb(0xdcf5e9),
            DecoItemType.Food => Palette.GoldTint,
            _ => Palette.PinkTint,
        };
    }

    public void SetSkin(string skinName)
    {
        if (skinName != "")
            m_CharacterAnimation.Wear(skinName);
    }

    public void SetPet(string code)
    {
        if (code == "")
            return;
        MyUtils.RemoveAllChildrenObject(m_PetContainer);
        if (GameResourceManager.GetPetObject(code) is not { } pet)
            return;
        (pet.canPlayAnimAction, pet.Node.Touchable) = (IsLively, IsLively);
        m_PetContainer.Add(pet.At(0, 0).Scaled(1));
    }

    /// <summary>Sets the picture of a wall, a table or a treat.</summary>
    public void SetPicture(DecoItemType type, Sprite? sprite)
    {
        var picture = type switch
        {
            DecoItemType.Wall => m_DecoWall,
            DecoItemType.Table => m_DecoTable,
            _ => m_SpriteIcon,
        };
        picture.Sprite = sprite ?? picture.Sprite;
    }
}
