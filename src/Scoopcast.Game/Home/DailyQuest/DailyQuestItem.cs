/*
 * Draws one daily quest and claims it when its target is reached. The owner sets the data and
 * callbacks, then calls UpdateUI, which reads the saved progress. An unfinished or claimed quest
 * is drawn at rest; a finished, unclaimed one is animated and reported through the claim callback,
 * which has to record it. A skip goes through DailyQuestManager and then redraws, so it ends in
 * the same claim.
 */
using System.Globalization;

namespace Scoopcast.Game;

/// <summary>One quest's row. Drawing a quest that has reached its target is what claims it.</summary>
public sealed partial class DailyQuestItem : Component
{
    private const float FillSeconds = 1.5f;
    private const float StampDelay = 0.2f;

    private DailyQuestData? _dailyQuestData;
    private Action? _onClickGoto;
    private Action<string>? _onClaimQuest;

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    /// <summary>
    /// Null hides the row and turns UpdateUI, claiming and skipping into no-ops.
    /// </summary>
    public DailyQuestItem SetData(DailyQuestData? data)
    {
        _dailyQuestData = data;
        // A save that was synced from another version can hold a quest that this one lacks.
        Node.Active = data is not null;
        return this.Named(data?.questId ?? nameof(DailyQuestItem));
    }

    public DailyQuestItem SetOnClickGoto(Action? onClickGoto)
    {
        _onClickGoto = onClickGoto;
        return this;
    }

    public DailyQuestItem SetOnClaim(Action<string>? onClaim)
    {
        _onClaimQuest = onClaim;
        return this;
    }

    public void UpdateUI()
    {
        if (_dailyQuestData is not { } quest)
            return;
        // A quest absent from the save reads as no progress and unclaimed.
        var (progress, claimed) = DBHelper.GameData.data.daily_quest.GetValueOrDefault(quest.questId);
        bool isDone = progress >= quest.value;
        string description = LanguageUtils.GetLocalizeShort(
            $"daily_quest_desc_{quest.type}",
            LanguageCategory.DailyQuest
        );
        txtQuestDesc.Text = string.Format(CultureInfo.InvariantCulture, description, quest.value);
        txtProgress.Text = $"{progress}/{quest.value}";
        ShowPicture(quest);
        (doQuestGroup.Active, doneGroup.Active) = (!isDone, isDone);
        // A quest about to be claimed has its stamp hidden here, so that the strike below can
        // bring it in.
        stamp.Rest(shown: isDone && claimed);

        // The cast keeps the fraction: 2 of 5 fills 0.4, where integer division would give 0.
        float fill = (float)progress / quest.value;
        // A tween left from an earlier draw would keep moving the bar away from the value set
        // below.
        progressFiler.KillTweens();
        if (!isDone || claimed)
        {
            progressFiler.FillAmount = fill;
            return;
        }
        progressFiler.TweenFill(fill, FillSeconds);
        PlayClaimAnimation(ClaimStamp.StrikeSeconds);
        // Reported at once, not when the animation ends, so closing the popup midway does not lose
        // the claim.
        ClaimDailyQuest();
    }

    /// <summary>
    /// The strike and its sound wait out the delay together, so they start at the same moment.
    /// </summary>
    public void PlayClaimAnimation(float duration) =>
        stamp
            .Sequence()
            .Pause(StampDelay)
            .OnComplete(() =>
            {
                stamp.Strike(duration);
                SoundConfig.getInstance().PlaySoundSuccess();
            });

    public void ClaimDailyQuest()
    {
        if (_dailyQuestData is { } quest)
            _onClaimQuest?.Invoke(quest.questId);
    }

    /// <summary>
    /// A live at home opens no feature here and leaves the rest to the callback, which runs in
    /// either case.
    /// </summary>
    public void GotoFeature()
    {
        if (_dailyQuestData is { type: not DailyQuestType.MukbangInHome } quest)
            GameFeaturesUtils.GoToFeature(quest.targetFeature);
        _onClickGoto?.Invoke();
    }

    public void SkipQuest()
    {
        if (_dailyQuestData is not { } quest)
            return;
        // The lambda holds on to this quest, so the skip still counts for it if SetData changes
        // the row during the video.
        QLAdUtils.ShowRewardedVideo(
            "daily_quest_skip",
            watched =>
            {
                if (!watched)
                    return;
                // Sets the progress to the target but leaves the quest unclaimed, so the redraw
                // that follows claims it.
                DailyQuestManager.getInstance().SkipDailyQuest(quest.questId);
                UpdateUI();
            }
        );
    }

    private void ShowPicture(DailyQuestData quest)
    {
        bool isAtHome = quest.type == DailyQuestType.MukbangInHome;
        (mukbangHome.Node.Active, featureImage.Node.Active) = (isAtHome, !isAtHome);
        featureImage.Sprite = quest.featureIcon is { } path ? Sprite.Load(path) : null;
    }
}
