/*
 * Shows the pass on the home screen and opens PopupBattlePass when tapped. UpdateValue fills it
 * from the game data, once on creation and again whenever a caller asks, and nothing here listens
 * for changes. The bar and labels belong to bpPoint, and the properties only pass them through.
 */
namespace Scoopcast.Game;

/// <summary>The pass's button on home: the season, the level and its tokens, and a dot while something can be claimed.</summary>
public sealed class ButtonBattlePass : Component
{
    private readonly Label seasonName = HomeTile.Caption();
    private readonly BPPoint bpPoint = new(HomeTile.Width + 4, 26);

    public ButtonBattlePass()
    {
        var tile = HomeTile.Create("BtnBattlePass", new Picture("gamefeatureicon/icFeature_BattlePass"), seasonName);
        // Lifts the medal off the bar, which lies along the bottom edge, and up over the tile.
        bpPoint.Medal.At(Anchor.Left, 20, 104);
        this.Sized(HomeTile.Width)
            .Add(
                tile.OnClick(() => PopupBattlePass.getInstance().Show()),
                bpPoint.At(Anchor.Bottom, 0, -28),
                Theme.Notice()
            );
    }

    public ProgressBar bp_progressBar => bpPoint.imgProgress;
    public Label txtBPPoint => bpPoint.txtPoint;
    public Label txtLevel => bpPoint.txtLevel;

    /// <summary>Such as "Season 1".</summary>
    public static string NameOf(int season) =>
        $"{LanguageUtils.GetLocalizeString("bp_season", "Season", LanguageCategory.BattlePass)} {DBHelper.Text(season)}";

    public void UpdateValue()
    {
        // Without game data there is no season to show, so the button keeps its present look.
        if (DBHelper.GetGameData()?.data.bp_season is not { } season)
            return;
        bpPoint.UpdateBPPoint();
        seasonName.Text = NameOf(season);
        // Either an open reward or a payable task lights the dot; a season of 0 or less keeps it
        // off without asking for either.
        MyUtils.ShowNoticeOnObject(
            this,
            season > 0 && (BattlePassUtils.HasAnyReward(season) || PanelBPMission.HasClaim(season))
        );
    }

    protected override void OnCreated() => UpdateValue();
}
