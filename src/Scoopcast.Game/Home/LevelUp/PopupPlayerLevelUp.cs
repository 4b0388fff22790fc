/*
 * Fills the level-up popup for one jump in level. Show opens it, restarts the animations, writes
 * the level and passes the unlocks of the levels gained to ShowUnlocks. That method sizes the
 * panel through MakeRoomFor and then builds one slot for each unlock.
 */
namespace Scoopcast.Game;

/// <summary>Celebrates a new level, and shows what the levels passed have opened.</summary>
[Template(Folder + nameof(PopupPlayerLevelUp))]
public sealed partial class PopupPlayerLevelUp : GoodNewsPopup<PopupPlayerLevelUp>
{
    private const float FirstUnlockDelay = 0.45f;
    private const float UnlockStagger = 0.12f;

    public static PopupPlayerLevelUp getInstance() =>
        getInstance(Folder + nameof(PopupPlayerLevelUp), nameof(PopupPlayerLevelUp));

    public Task<bool> OpenAsync(int newLevel, int oldLevel) => AwaitOk(ok => Show(newLevel, oldLevel, ok));

    public void Show(int newLevel, int oldLevel, Action? onOk)
    {
        Open(onOk);
        m_Character.Wear(DBHelper.GameData.data.current_skin);
        m_Character.StartIdling();
        m_LevelupAnimtion.ClearTracks();
        m_LevelupAnimtion.Play(0, "Level_up");
        m_LevelupAnimtion.Play(1, "loop_glow", loop: true);
        txtLevelUp.Text = $"{LanguageUtils.GetLocalizeString("level", "Level", LanguageCategory.Common)} {newLevel}";
        // Starts above the old level, whose unlocks were not gained now: from 3 to 5 it asks for 4
        // to 5.
        ShowUnlocks(GameResourceManager.getInstance().GetListUnlockByLevel(oldLevel + 1, newLevel));
        SoundConfig.getInstance().PlaySoundLevelUpAccount();
    }

    private void ShowUnlocks(List<ItemUnlockData> unlocks)
    {
        MakeRoomFor(unlocks.Count);
        // The popup is reused, so the slots of the last showing have to go first.
        MyUtils.RemoveAllChildrenObject(listUnlockContainer);
        foreach (var (index, unlock) in unlocks.Index())
        {
            // Slots pop in one after another, at 0.45, 0.57, 0.69 seconds and so on.
            var slot = listUnlockContainer.AddChild(
                new ItemUnlockSlot().PopsIn(FirstUnlockDelay + index * UnlockStagger)
            );
            // The first flag that is set decides the form; with none set, the item is a plain
            // sprite.
            if (unlock.isChara)
                slot.SetCharacter(unlock.skinName);
            else if (unlock.isSiro)
                slot.SetSiroItem(unlock.skinName);
            else if (unlock.isConeIngredient)
                slot.SetConeIngredientItem(unlock.skinName);
            else
                slot.SetImage(unlock.m_SpriteIcon);
            slot.SetKind(unlock.category);
        }
    }
}
