namespace Scoopcast.Game;

/// <summary>An item that a level opened, as the level-up popup shows it: a picture, or a skin of one of three rigs.</summary>
public sealed class ItemUnlockData
{
    public Sprite? m_SpriteIcon;
    public bool isSiro;
    public bool isConeIngredient;
    public bool isChara;
    public string? skinName;

    /// <summary>What kind of item it is, which its cell names: a strawberry may be an ingredient or a decoration.</summary>
    public IceCreamMaterialCategory? category;
}
