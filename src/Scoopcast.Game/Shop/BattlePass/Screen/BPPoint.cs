/*
 * Shows how far the tokens have come between two levels of the season's ladder. UpdateBPPoint
 * reads the player's data and hands plain numbers to SetBPPoint, which only draws them. Nothing
 * here listens for changes, so a caller must run UpdateBPPoint again once the tokens or the season
 * change.
 */
namespace Scoopcast.Game;

/// <summary>The pass's level on a medal, and a bar of the tokens on the way to the next.</summary>
public sealed class BPPoint : Component
{
    public BPPoint(float width, float height)
    {
        imgProgress = new ProgressBar(Palette.Gold) { TrackColor = Palette.Panel };
        txtPoint = Theme.Body(size: height * 0.66f).Named("Points");
        txtLevel = Theme.Title(size: height * 0.82f).Named("Level");
        Medal = new Picture("shop/pass/level_reached").Sized(height * 1.75f).Add(txtLevel.Snug(height * 1.2f));
        this.Sized(width, height).Add(imgProgress.Fill(), txtPoint.Snug(width - 16), Medal.At(Anchor.Left, 0, 0));
    }

    public Picture Medal { get; }
    public Label txtLevel { get; }
    public Label txtPoint { get; }
    public ProgressBar imgProgress { get; }

    public void UpdateBPPoint()
    {
        // Without game data, or with a ladder that has no levels, the previous display stays.
        if (
            DBHelper.GetGameData()?.data is not { bp_token: var tokens, bp_season: var season }
            || BattlePassUtils.GetCurrentReward(tokens, season) is not { } current
        )
            return;
        int goal = BattlePassUtils.GetNextReward(tokens, season)?.token ?? BattlePassUtils.GetLastRewardPoint(season);
        SetBPPoint(BattlePassUtils.GetCurrentBPLevel(), current.token, tokens, goal);
    }

    public void SetBPPoint(int level, int start_point, int current_point, int goal_point)
    {
        txtLevel.Text = DBHelper.Text(level);
        txtPoint.Text = $"{DBHelper.Text(current_point)}/{DBHelper.Text(goal_point)}";
        // At the last level start and goal are the same row, so the bar is full and the division
        // by zero is avoided. Otherwise 150 tokens between levels at 100 and 200 give 50 / 100 =
        // 0.5; the cast keeps that from being cut to 0.
        imgProgress.FillAmount =
            start_point == goal_point ? 1 : (float)(current_point - start_point) / (goal_point - start_point);
    }
}
