namespace Scoopcast.Game;

/// <summary>The cell of an item that is a skin of a bottle's rig.</summary>
public sealed class SiroItemSlot : ItemSlot
{
    private readonly Rig m_SiroAnim;

    public SiroItemSlot(string rig)
        : this(new Rig(rig).Sized(116, 136)) { }

    private SiroItemSlot(Rig bottle)
        : base(bottle) => m_SiroAnim = bottle;

    public void SetImage(string skin) => m_SiroAnim.SetSkin(skin);
}
