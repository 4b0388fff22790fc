/*
 * Builds the rows of the game data tab: four editable numbers, a configuration name, four
 * read-only figures, the segment label and a switch for each of four tiers. The constructor fills
 * tiers while it lays out the switches, and OnCreated and UpdateUI later walk that dictionary to
 * attach handlers and to show the current tier.
 */
using static Scoopcast.Game.TestRows;

namespace Scoopcast.Game;

public sealed partial class UITestGameData
{
    private const float FieldWidth = 200;
    private const float WideFieldWidth = 324;

    private readonly TextField configSet = Field(WideFieldWidth).Named("Field_config_set");
    private readonly TextField level = Field(FieldWidth);
    private readonly TextField exp = Field(FieldWidth);
    private readonly TextField gold = Field(FieldWidth);
    private readonly TextField followers = Field(FieldWidth);
    private readonly TextField loginDays = Reading();
    private readonly TextField adsWatched = Reading();
    private readonly TextField purchases = Reading();
    private readonly TextField spent = Reading();
    private readonly Label segment = Theme.Body().Colored(Palette.Accent).Sized(WideFieldWidth, ControlHeight);
    private readonly Dictionary<MyUserSegment, Switch> tiers = [];

    public UITestGameData() =>
        this.Rows(
            Editable("level", level, SetLevel),
            Editable("exp", exp, SetEXP),
            Editable("gold", gold, SetGold),
            Editable("followers", followers, SetFollower),
            Captioned("config_set", configSet),
            Pair(Captioned("login_days", loginDays, HalfWidth), Captioned("ads_watched", adsWatched, HalfWidth)),
            Pair(Captioned("purchases", purchases, HalfWidth), Captioned("spent", spent, HalfWidth)),
            Captioned("segment", segment),
            Pair(Tier("whale", MyUserSegment.Tier_Whale), Tier("dolphin", MyUserSegment.Tier_Dolphin)),
            Pair(Tier("minnow", MyUserSegment.Tier_Minnow), Tier("non_spender", MyUserSegment.Tier_NonSpender))
        );

    private static TextField Field(float width) => Theme.Field(null, width, ControlHeight - 4);

    /// <summary>
    /// Turns off input and clears the outline, so the figure reads as plain text; UpdateUI fills it
    /// and no setter reads it back.
    /// </summary>
    private static TextField Reading()
    {
        var field = Field(116);
        field.Interactable = false;
        field.Node.Get<Box>()?.Outlined(Color.Clear, 0);
        return field;
    }

    /// <summary>
    /// Submitting the field and pressing the command run the same action. The submitted text is
    /// ignored because the setter reads the field itself.
    /// </summary>
    private static Box Editable(string code, TextField field, Action set)
    {
        field.Submitted += _ => set();
        return Captioned(code, WithCommand(field.Named("Field_" + code), "set", set));
    }

    /// <summary>
    /// The assignment inside the argument registers the switch and passes it on to the row in one
    /// step.
    /// </summary>
    private Box Tier(string code, MyUserSegment tier) => SwitchLine(code, tiers[tier] = Theme.Switch(), HalfWidth);
}
