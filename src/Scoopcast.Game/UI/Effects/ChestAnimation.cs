namespace Scoopcast.Game;

/// <summary>A treasure chest that rattles while it waits and bursts open on request.</summary>
public sealed class ChestAnimation : Component
{
    private const string GoldChest = "ChestGold";
    private const string CraftChest = "craft";

    public ChestAnimation()
    {
        this.Sized(340, 310).Add(skelGraphic.Fill());
        skelGraphic.Event += OnRigEvent;
    }

    public Rig skelGraphic { get; } = new("chest") { RealTime = true };
    public string eventName { get; set; } = "item";

    /// <summary>Runs at the moment when the open chest gives up its contents.</summary>
    public Action? OnAnimEvent { get; set; }
    public string m_ChestType { get; private set; } = "ChestWood";

    public void ShowAnim(string chestType)
    {
        m_ChestType = chestType;
        skelGraphic.Play(0, chestType == GoldChest ? "idle_chest_2" : "idle_chest_1", loop: true);
    }

    /// <param name="rarity">Every rarity opens alike.</param>
    public void ShowOpenAnim(string chestType, int rarity = 0) =>
        skelGraphic.Play(
            0,
            chestType switch
            {
                GoldChest => "open_chest_2",
                CraftChest => "open_craft",
                _ => "open_chest_1",
            }
        );

    public void ChangeAlpha(float alpha) => skelGraphic.Alpha = alpha;

    private void OnRigEvent(string name)
    {
        if (name == eventName)
            OnAnimEvent?.Invoke();
    }
}
