/*
 * Builds a quest's row with two interchangeable backgrounds. The skip and go buttons belong to the
 * unfinished group, so hiding it removes them too; the picture, description and bar lie outside
 * both groups and serve either state.
 */
namespace Scoopcast.Game;

public sealed partial class DailyQuestItem
{
    private readonly Picture featureImage = new();
    /// <summary>
    /// Shares one well with featureImage; ShowPicture leaves just one of them active.
    /// </summary>
    private readonly Picture mukbangHome = new("daily/quests/live");
    private readonly ProgressBar progressFiler = Theme.Bar(230, 36, Palette.Gold);
    private readonly Label txtQuestDesc = Theme.Body(size: 25).Aligned(Anchor.Left);
    private readonly Label txtProgress = Theme.Body(size: 22);
    private readonly Node doQuestGroup = new("ToDo");
    private readonly Node doneGroup = new("Done");
    /// <summary>
    /// Starts hidden, at the height between the two buttons, whose place it takes once the quest is
    /// done.
    /// </summary>
    private readonly ClaimStamp stamp = new();

    public DailyQuestItem() =>
        this.Sized(540, 164)
            .Add(
                doQuestGroup
                    .Fill()
                    .Add(
                        Theme.Card(0, 0).Fill(),
                        ButtonRewardedVideo.Create("DailyQuest/skip", 146, 66).At(184, 36).OnClick(SkipQuest),
                        Theme.Button("DailyQuest/go", Tone.Pink, 146, 66).At(184, -36).OnClick(GotoFeature)
                    ),
                doneGroup.Fill().Add(Theme.Card(0, 0, Palette.Mint).Fill()),
                Theme.Well(116, 136).At(-198, 0).Add(featureImage.Sized(108), mukbangHome.Sized(108)),
                txtQuestDesc.Sized(230, 84).At(-13, 26),
                progressFiler.At(-13, -44).Add(txtProgress.Fill()),
                stamp.At(184, 0).Hidden()
            );
}
