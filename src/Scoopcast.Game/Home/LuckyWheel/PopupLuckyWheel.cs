/*
 * Runs the lucky wheel from the button to the paid prize. A press leads to StartSpin, at once for
 * a free spin or after an ad, and StartSpin launches SpinWheel. That draws the slot before the
 * wheel moves, turns the wheel to it, and then pays through GrantReward. The settings,
 * rewardAngles and rewardItems share one index for each slot. The isSpinning flag keeps a second
 * spin from starting and the popup from closing meanwhile.
 */
namespace Scoopcast.Game;

/// <summary>The lucky wheel: a few spins a day, the first free and the others for an ad.</summary>
[Template(TemplatePath)]
public sealed partial class PopupLuckyWheel : SingletonPopup<PopupLuckyWheel>
{
    public const string LastSlotSkin = "Anya";

    private const string TemplatePath = "Prefabs/UI/LuckyWheel/" + nameof(PopupLuckyWheel);
    private const float SpinSeconds = 4.7f;
    private const float ToastSeconds = 2;
    private const float TopAngle = 90;
    private const float SlotDistance = 100;

    /// <summary>
    /// The manager's own object, not a copy, so limits replaced there apply here too.
    /// </summary>
    private readonly LuckyWheelConfigSO luckyWheelConfigSO = LuckyWheelManager.getInstance().luckyWheelConfigSO;
    private readonly List<LuckyWheelItem> rewardItems = [];
    private readonly List<float> rewardAngles = [];

    public bool isSpinning { get; private set; }

    private static DBUserProperty Player => DBHelper.GameData.data;

    private static SoundConfig Sounds => SoundConfig.getInstance();

    public static PopupLuckyWheel getInstance() => getInstance(TemplatePath, nameof(PopupLuckyWheel));

    /// <summary>
    /// Must run once: another call would add a second click handler and append every slot to the
    /// lists again.
    /// </summary>
    public void Initialize()
    {
        spinButton.OnClick(OnSpinButtonClick);
        foreach (var (i, slot) in luckyWheelConfigSO.data.Index())
        {
            // With eight slots, slot 2 sits at 45 * 2 + 90 = 180 degrees, at the left. It is
            // turned by 90, so that it still reaches outward from the hub.
            float angle = wheelTransform.SlotDegrees * i + TopAngle;
            var item = new LuckyWheelItem().Rotated(angle - TopAngle).SetupReward(slot).UpdateUI();
            wheelTransform.Add(OnCircle(item, angle, SlotDistance));
            rewardAngles.Add(angle);
            rewardItems.Add(item);
        }
    }

    public void CheckIsNewDay()
    {
        var now = WallClock.Now;
        // Any other date resets the count, an earlier one included. The time saved is that of the
        // day's first check, not of a spin.
        if (Player.lucky_wheel_last_spin.Date == now.Date)
            return;
        (Player.lucky_wheel_last_spin, Player.lucky_wheel_spin_count) = (now, 0);
        DBHelper.SaveGameData(DBHelper.GameData, true);
    }

    public void UpdateUI()
    {
        var (spins, most) = (Player.lucky_wheel_spin_count, luckyWheelConfigSO.dailySpinCount);
        adIcon.SetActive(spins > 0 && spins < most);
        txtSpinCount.Text = $"{spins}/{most}";
        grayBtnEffect.Grey = spins >= most;
    }

    public override void Show()
    {
        base.Show();
        UIHeader.getInstance().ShowBtnSettings(false);
        Sounds.PlayMusicWheel();
    }

    public override void Hide()
    {
        // Closing is refused until the wheel has stopped.
        if (isSpinning)
            return;
        base.Hide();
        UIHeader.getInstance().ShowBtnSettings(GameScene.IsHome);
        // The popup replaced the music, so the track of the screen beneath is started again.
        // Without a scene there is nothing to restore.
        switch (GameScene.instance?.m_CurrentSubScreen)
        {
            case null:
                break;
            case HomeSubScreen.BeginLive or HomeSubScreen.Live:
                Sounds.PlayMusicLive();
                break;
            case HomeSubScreen.MakeIceCream:
                Sounds.PlayMusicMakeIceCream();
                break;
            default:
                Sounds.PlayMusicHome();
                AwardUtils.CheckNewAward();
                break;
        }
    }

    public void OnSpinButtonClick()
    {
        if (isSpinning)
            return;
        var rules = LuckyWheelManager.getInstance();
        // The free case is tested first, because CanSpin is true for a free spin as well.
        if (rules.CanSpinFree())
            StartSpin(earned: true);
        else if (rules.CanSpin())
            QLAdUtils.ShowRewardedVideo("lucky_wheel", StartSpin);
        else
            Toast
                .getInstance()
                .showToast(
                    LanguageUtils.GetLocalizeShort("lucky_wheel_no_spin_left", LanguageCategory.LuckyWheel),
                    ToastSeconds
                );
    }

    /// <summary>
    /// Picks a slot by weight: the first whose running sum reaches the draw. With weights 1, 2, 1
    /// and a draw of 2.5 the sums are 1 and 3, so slot 1 wins. Should rounding leave the sum short
    /// of the draw, FindIndex gives -1 and the last slot is taken.
    /// </summary>
    public int GetRandonRewardIndex()
    {
        var slots = luckyWheelConfigSO.data;
        float drawn = Chance.Range(0, slots.Sum(slot => slot.ratio));
        float sum = 0;
        int reached = slots.FindIndex(slot => (sum += slot.ratio) >= drawn);
        return reached < 0 ? slots.Count - 1 : reached;
    }

    public IEnumerator<Wait> SpinWheel()
    {
        isSpinning = true;
        int slot = GetRandonRewardIndex();
        int extraTurns = Chance.Range(3, 6);
        // Without the turns of the last spin, the way to the new angle is always clockwise.
        wheelTransform.Node.Rotation = (wheelTransform.Node.Rotation % 360 + 360) % 360;
        // Brings the slot to the top after the extra turns. A slot at 180 degrees with 3 turns
        // gives -(180 + 1080 - 90) = -1170, which equals -90 and moves it from 180 to 90.
        wheelTransform
            .TweenRotation(-(rewardAngles[slot] + 360 * extraTurns - TopAngle), SpinSeconds)
            .Eased(Ease.OutQuart);
        Sounds.PlaySoundCheering();
        Sounds.PlaySoundSpinWheel();
        // As long as the tween, so the prize comes when the wheel stands still.
        yield return Wait.Seconds(SpinSeconds);
        isSpinning = false;
        Sounds.PlaySoundSuccess_2();
        GrantReward(slot);
        // Has to follow GrantReward, which passes on the step that counts the spin.
        UpdateUI();
    }

    public void GrantReward(int rewardIndex)
    {
        // The last slot pays the skin by its position; its own offer data is not read.
        bool isSkin = rewardIndex == rewardItems.Count - 1;
        var bundle = isSkin ? DailyPrize.Skin(LastSlotSkin) : luckyWheelConfigSO.data[rewardIndex].offerData;
        var result = DailyPrize.Grant(bundle, "lucky_wheel", static player => player.lucky_wheel_spin_count++);
        DailyQuestManager.getInstance().RecordAddQuest(DailyQuestType.PlayLuckyWheel, 1);
        AchievementUtils.RecordAchievement(TaskVariable.WheelSpin);
        if (DailyPrize.Present(result, rewardItems[rewardIndex], isSkin, revealsAnyPlace: false))
            EquipSkinReward(LastSlotSkin);
        Celebrate(rewardItems[rewardIndex]);
        Sounds.PlaySoundCheering();
    }

    public void EquipSkinReward(string skinName) => DailyPrize.Wear(skinName, this);

    protected override void OnCreated()
    {
        base.OnCreated();
        Initialize();
    }

    /// <summary>
    /// The day is checked first, so that the labels show a count already reset.
    /// </summary>
    protected override void OnEnabled()
    {
        CheckIsNewDay();
        UpdateUI();
    }

    // A task goes on while the popup is hidden, so a spin that has been earned is always paid.
    private void StartSpin(bool earned)
    {
        // Checked again because an ad may end long after the press. Setting the flag before the
        // routine starts leaves no gap for a second spin.
        if (!earned || isSpinning)
            return;
        isSpinning = true;
        Await(Wait.For(SpinWheel())).Forget();
    }
}
