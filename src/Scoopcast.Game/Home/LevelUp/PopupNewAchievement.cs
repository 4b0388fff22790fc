/*
 * Celebrates the rank the player holds at the moment of opening, using the showcase layout of the
 * base class. OpenAsync hands Show to AwaitOk, whose task completes once OK has been pressed. Show
 * opens the popup first and fills in the badge and text afterwards.
 */
namespace Scoopcast.Game;

/// <summary>Celebrates the follower rank that the player has reached.</summary>
[Template(Folder + nameof(PopupNewAchievement))]
public sealed class PopupNewAchievement : GoodNewsPopup<PopupNewAchievement>
{
    private readonly Label txtNewAchievement = new Label("", 34) { Rich = true }.Colored(Palette.Ink);
    private readonly Picture badge = new();

    public PopupNewAchievement() =>
        Lay(Showcase("Profile/new_achievement_title", badge, txtNewAchievement).PopsIn(), Tone.Mint, raysY: 200);

    public static PopupNewAchievement getInstance() =>
        getInstance(Folder + nameof(PopupNewAchievement), nameof(PopupNewAchievement));

    public Task<bool> OpenAsync() => AwaitOk(Show);

    public void Show(Action? onOk)
    {
        Open(onOk);
        SoundConfig.getInstance().PlaySoundSuccess_2();
        // Without a rank the popup is already open and OK works, but badge and text stay as they
        // were.
        if (FollowerRanks.Current is not { } rank)
            return;
        badge.Sprite = FollowerRanks.GetBadge(rank.rank);
        txtNewAchievement.Text = LanguageUtils
            .GetLocalizeShort("new_achievement", LanguageCategory.Profile)
            .Replace("{value}", FollowerRanks.GetName(rank.rank));
    }
}
