/*
 * Shows the gold paid for a day's quests and handles its claim button. The constructor only lays
 * the row out; the amount, the shine and the button's state come from UpdateUI, so the owner has
 * to call that before the row is seen and again whenever quest progress changes. DailyQuestManager
 * decides whether the reward is open.
 */
namespace Scoopcast.Game;

/// <summary>The gold for all of a day's quests, with its button.</summary>
public sealed class DailyQuestRewardItem : Component
{
    private readonly Label txtGoldReward = Theme.Title(size: 44).Colored(Palette.Lemon);
    private readonly Picture goldPack = new("daily/gold/chest");
    private readonly Node shinyEffect = new("Shine");
    private readonly CandyButton btnClaim = Theme
        .Button("Common/claim_reward", width: 176, height: 88)
        .Named("BtnClaim");

    public DailyQuestRewardItem() =>
        this.Sized(540, 164)
            .Add(
                Theme.Well(0, 0, Palette.GoldTint).Fill(),
                shinyEffect.At(-192, 0).Add(Celebration.Rays(230, Palette.Gold), Celebration.Twinkles(150, 140)),
                goldPack.Sized(136).At(-192, 2),
                Theme.Body("DailyQuest/all_quests", 24).Sized(186, 60).At(-22, 34),
                Theme.Amount("gold", txtGoldReward).Scaled(0.9f).At(-22, -30),
                btnClaim.At(168, 0).OnClick(OnClickClaim)
            );

    private static DailyQuestManager Quests => DailyQuestManager.getInstance();

    public void UpdateUI()
    {
        shinyEffect.Active = btnClaim.Interactable = Quests.CanClaimTodayReward();
        txtGoldReward.Text = $"{DailyQuestManager.DayRewardGold}";
    }

    public void OnClickClaim()
    {
        // Asks again at the tap, since the button's state is only as fresh as the last UpdateUI.
        if (!Quests.CanClaimTodayReward())
            return;
        Quests.ClaimTodayReward();
        CountFXManager.getInstance().StartCountFX(goldPack, CountType.Gold, DailyQuestManager.DayRewardGold);
        SoundConfig.getInstance().PlaySoundSuccess_2();
        // Both refreshes follow the claim, so that they read what it has changed.
        UIHeader.getInstance().UpdateUI();
        UpdateUI();
    }
}
