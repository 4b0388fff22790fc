/*
 * Adds up the wages and the hint bonuses and pays them out. ClaimNormal and ClaimBonus both lead
 * to SendReward, the latter only after a rewarded ad. SendReward unlocks the found recipes, adds
 * the gold, saves, tells the rest of the game and closes the job after a short delay.
 */
namespace Scoopcast.Game;

// The pay, and its claim. A session that is left in any other way pays nothing and saves no recipe.
public sealed partial class PJGameController
{
    private const float SecondsBeforeClosing = 1.5f;

    private int _bonusGold;
    /// <summary>
    /// Set by the first claim that goes through and tested by the later ones, so a second press
    /// during the closing delay pays nothing.
    /// </summary>
    private bool _isSendingReward;

    /// <summary>The claim has saved a recipe that the player did not have.</summary>
    public bool ShowUnlockNewProduct { get; set; }

    private int NormalWages => _servedNormalCustomer * REWARD_PER_NORMAL_CUSTOMER;

    private int VipWages => _servedVipCustomer * REWARD_PER_VIP_CUSTOMER;

    public int GetNormalRewardCount() => NormalWages + VipWages + _bonusGold;

    /// <summary>
    /// Doubles the hint bonus along with the wages: 30 in wages and 10 in bonuses pay 40, or 80
    /// with the ad.
    /// </summary>
    public int GetAdRewardCount() => 2 * GetNormalRewardCount();

    public void SendNormalReward() => SendReward(SendRewardType.Normal);

    public void SendBonusReward() =>
        QLAdUtils.ShowRewardedVideo(
            "part_time_job_bonus_reward",
            rewarded =>
            {
                // An ad that ends without a reward leaves the session unclaimed, so either claim
                // can still be made.
                if (rewarded)
                    SendReward(SendRewardType.Bonus);
            }
        );

    /// <summary>Pays once a session, and then closes the job.</summary>
    public void SendReward(SendRewardType type)
    {
        if (_isSendingReward)
            return;
        _isSendingReward = true;

        var gameData = DBHelper.GameData;
        foreach (var recipe in _successNewProducts.Select(order => order.ConvertToProductSo()))
        {
            // Also skips a dish served twice in the session, since its first pass through the loop
            // has unlocked it.
            if (gameData.data.IsUnlockPJRecipe(recipe))
                continue;
            gameData.data.SetUnlockPJRecipe(recipe);
            ShowUnlockNewProduct = InGameManager.HAVE_NEW_RECIPE = true;
        }

        int amount = type == SendRewardType.Bonus ? GetAdRewardCount() : GetNormalRewardCount();
        DBHelper.IncreaseGold(gameData, amount, "part_time_job_normal_reward");
        // Comes after both the recipes and the gold, so one save holds the whole claim.
        DBHelper.SaveGameData(gameData, true);
        UIHeader.getInstance().UpdateUI();
        DailyQuestManager.getInstance().RecordAddQuest(DailyQuestType.PlayPartTimeJob, 1);
        IngameNotificationCenter.DefaultCenter.PostNotification(
            GameEvent.UPDATE_MONEY,
            new()
            {
                [GameEventParams.UPDATE_MONEY_AMOUNT] = amount,
                [GameEventParams.PJ_SEND_REWARD_TYPE] = type.ToString(),
            }
        );
        After(Wait.Seconds(SecondsBeforeClosing), Close);
    }

    private void ClaimNormal()
    {
        // SendReward makes the same test, but it returns silently, and without this one a second
        // press would still show the interstitial.
        if (_isSendingReward)
            return;
        SendNormalReward();
        QLAdUtils.ShowInterstitial(InterstitialPlace);
    }

    private void ClaimBonus()
    {
        if (!_isSendingReward)
            SendBonusReward();
    }
}
