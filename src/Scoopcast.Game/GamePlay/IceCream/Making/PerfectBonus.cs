namespace Scoopcast.Game;

/// <summary>The gold that a perfect topping earns.</summary>
public static class PerfectBonus
{
    public static int Live =>
        (int)(
            MyFirebase.GetRemoteConfigInt("base_reward_level_gold", 200)
            * MyFirebase.GetRemoteConfigFloat("ice_cream_perfect_multiplier", 0.5f)
        );

    public static int Versus => MyFirebase.GetRemoteConfigInt("ice_cream_perfect_pk_bonus", 100);

    /// <summary>Writes the bonus of the mode being played. A mode without one leaves the label as it is.</summary>
    public static void WriteTo(Label label) =>
        label.Text = GameDataManager.getInstance().m_GameMode switch
        {
            GameMode.MakeIceCream => $"+{Live}",
            GameMode.PK => $"+{Versus}",
            _ => label.Text,
        };
}
