/*
 * Builds the level-up popup once and resizes it for each showing. The constructor nests the unlock
 * list and OK button in the panel, and puts the panel on a stage with the character and the
 * animated title. MakeRoomFor then needs just the number of unlocks, and has to run on each
 * showing because the sizes of the last one remain.
 */
namespace Scoopcast.Game;

public sealed partial class PopupPlayerLevelUp
{
    private const float PanelHeight = 320;
    private const float UnlocksHeight = 268;
    private const float UnlocksWidth = 500;
    private const float SlotGap = 14;

    private readonly CharacterFigure m_Character = new();
    private readonly Rig m_LevelupAnimtion = new("level_up");
    private readonly Label txtLevelUp = Theme.Body(size: 54);
    private readonly Box listUnlock = Theme.Well(UnlocksWidth, 248).Named("Unlocks");
    private readonly Node listUnlockContainer = new Node("Slots").With(new Row(SlotGap));
    private readonly ScrollView unlockScroll;
    private readonly Slab panel = Theme.Panel(560, PanelHeight);
    private readonly Node stage = new("Stage");

    public PopupPlayerLevelUp()
    {
        var title = Theme.Title("Common/level_up_title", 56).Sized(380, 72);
        unlockScroll = new ScrollView(Axis.Horizontal, listUnlockContainer);
        listUnlock.Add(
            Theme.Body("Common/level_up_unlocked").Colored(Palette.Accent).Sized(460, 36).At(Anchor.Top, 0, -28),
            unlockScroll.At(0, -20)
        );
        // Pivoted at its top, the panel grows downward: the amount and the list keep their place
        // while OK moves down with the bottom edge.
        panel
            .Pivoted(Anchor.Top)
            .Add(
                Theme.Amount("exp", txtLevelUp).At(Anchor.Top, 0, -112).PopsIn(0.3f),
                listUnlock.Docked(Anchor.Top, 0, -166),
                OkButton()
            );
        stage
            .PopsIn()
            .Add(
                m_Character.Scaled(0.76f).At(0, 30),
                Celebration.Twinkles(560, 380).At(0, 250),
                panel,
                m_LevelupAnimtion.Pivoted(m_LevelupAnimtion.Definition.Origin).Add(title)
            );
        m_LevelupAnimtion.Attach(title.Node, "title");
        Lay(stage, Tone.Lilac, raysY: 230);
    }

    /// <summary>Fits the panel to the unlocks. More than the panel is wide scroll sideways.</summary>
    private void MakeRoomFor(int unlocks)
    {
        listUnlock.SetActive(unlocks > 0);
        panel.Node.Height = PanelHeight + (unlocks > 0 ? UnlocksHeight : 0);
        stage.Y = unlocks > 0 ? 40 : -60;
        // Three slots need 3 * 158 - 14 = 460 and fit; four need 618, so the view stops at 480 and
        // scrolls. For none the sum is -14, which Max lifts to 0.
        float width = MathF.Max(0, unlocks * (ItemUnlockSlot.Width + SlotGap) - SlotGap);
        unlockScroll.Sized(MathF.Min(width, UnlocksWidth - 20), ItemUnlockSlot.Height + 20);
    }
}
