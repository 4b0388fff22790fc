/*
 * Builds the popup's fixed tree: backdrop, the two panels, the season art with the balances and
 * titles over it, and the tabs along the bottom. The fields are created before the constructor
 * runs, so it only has to place them and wire the clicks. Both panels exist from the start and
 * take the same place, and Select decides which one is seen. The texts, the art and the tab
 * colours are filled in later by the rest of the class.
 */
namespace Scoopcast.Game;

public sealed partial class PopupBattlePass
{
    /// <summary>
    /// Equals the height of topImage, so the panels begin where the art ends; change the two
    /// together.
    /// </summary>
    private const float PanelTop = -316;

    private readonly Picture topImage = new Picture().Sized(640, 316);
    private readonly Label seasonName = Theme.Title(size: 28).Colored(Palette.Lemon);
    private readonly Label title = Theme.Title(size: 50);
    private readonly Label gold = Theme.Body(size: 28).Named("Balance_gold");
    private readonly Label rubies = Theme.Body(size: 28).Named("Balance_ruby");
    private readonly BPPoint bpPoint = new(400, 44);
    private readonly PanelBPReward rewards = new();
    private readonly PanelBPMission missions = new();
    private readonly CandyButton tabRewards = Tab("TabRewards", "BattlePass/rewards", "gift");
    private readonly CandyButton tabTasks = Tab("TabTasks", "BattlePass/tasks", "trophy");

    /// <summary>
    /// Later children lie over earlier ones, so the backdrop comes first, the art follows the
    /// panels, and the tabs follow the counter that they stand on.
    /// </summary>
    public PopupBattlePass() =>
        this.AsPopup()
            .With(new FadeGroup())
            .Add(
                Theme.Backdrop("shop/pass/wall"),
                rewards.Docked(Anchor.Top, 0, PanelTop),
                missions.Docked(Anchor.Top, 0, PanelTop),
                topImage.Docked(Anchor.Top),
                // The gold lies where the header's does, so flying coins land on it.
                Theme.Counter("gold", gold, 176, 52).At(Anchor.TopLeft, 120, -46),
                Theme.Counter("ruby", rubies, 136, 52).At(Anchor.TopLeft, 308, -46),
                Theme.CloseButton(Hide).At(Anchor.TopRight, -48, -47),
                seasonName.Snug(360).At(Anchor.TopLeft, 220, -116),
                title.Snug(390).At(Anchor.TopLeft, 220, -164),
                bpPoint.At(Anchor.Top, -28, -266).Add(new Picture("shop/rewards/bp_token").At(Anchor.Right, -6, 0)),
                Theme
                    .IconButton("arrow", Tone.Gold, 64)
                    .Named("BtnMyLevel")
                    .At(Anchor.TopRight, -56, -266)
                    .OnClick(ShowMyLevel),
                new Picture("shop/pass/counter").Docked(Anchor.Bottom),
                tabRewards.At(Anchor.Bottom, -148, 54).OnClick(ShowRewards),
                tabTasks.At(Anchor.Bottom, 148, 54).OnClick(ShowTasks)
            );

    /// <summary>
    /// Each tab has its own Notice, because OnBPUpdateNoti marks the two separately. Both start in
    /// Cream, and Select gives the open one its colour.
    /// </summary>
    private static CandyButton Tab(string name, string term, string icon) =>
        Theme.Button(term, Tone.Cream, 272, 80, icon).Named(name).Add(Theme.Notice());
}
