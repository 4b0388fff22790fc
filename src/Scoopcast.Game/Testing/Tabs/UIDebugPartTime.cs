/*
 * Ties one switch to the debug recipe flag of the part-time job. The flag holds the truth: a flip
 * writes it, and UpdateUI copies it back to the switch.
 */
using static Scoopcast.Game.TestRows;

namespace Scoopcast.Game;

/// <summary>The tab that gives the part-time job its debug recipe book, with every recipe unlocked.</summary>
public sealed class UIDebugPartTime : Component
{
    private readonly Switch m_ToggleShowDebugRecipe = Theme.Switch();

    public UIDebugPartTime() =>
        this.Rows(
            SwitchLine("debug_recipes", m_ToggleShowDebugRecipe),
            Theme.Body("Tester/debug_recipes_note", 22).Colored(Palette.SoftInk).Sized(FullWidth, ControlHeight)
        );

    /// <summary>
    /// Sets the switch without raising Changed, which would call SwitchDebugRecipes and come back
    /// here without end.
    /// </summary>
    public void UpdateUI() => m_ToggleShowDebugRecipe.SetWithoutNotify(PartTimeConstant.ENABLE_DEBUG_RECIPE);

    protected override void OnFirstFrame()
    {
        m_ToggleShowDebugRecipe.Changed += SwitchDebugRecipes;
        UpdateUI();
    }

    private void SwitchDebugRecipes(bool isOn)
    {
        PartTimeConstant.ENABLE_DEBUG_RECIPE = isOn;
        // Unlocking is saved and one-way: switching off clears the flag but locks no recipe again.
        if (isOn)
        {
            PartTimeUtils.UnlockAllPartTimeRecipe(DBHelper.GameData);
            DBHelper.SaveGameData(DBHelper.GameData, true);
        }
        UpdateUI();
    }
}
