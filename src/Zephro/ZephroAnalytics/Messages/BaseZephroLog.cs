/*
 * Gathers the data common to the analytics messages in two stages. Field initialisers and the
 * constructor copy the player's counters when the message is made, so later play does not alter a
 * queued message. ToDictionary puts the fields in the map first and then adds account, device and
 * attribution values as they stand at that moment. Since these are added only where the key is
 * absent, a field of the message wins over them.
 */
namespace Zephro;

/// <summary>What every message carries: the player's state when it was made, and the device's when it is sent.</summary>
public abstract class BaseZephroLog : PlainLog
{
    [FKey(Name = "appVersion$")]
    public string appVersion = FDeviceInfoRepo.AppVersion;

    [FKey(Name = "abTestingValue$", RemoveIfNull = true)]
    public string? abTestingValue = FPlayerInfoRepo.AbTestingValue;

    [FKey(Name = "abTestingVariable$", RemoveIfNull = true)]
    public string? abTestingVariable = FPlayerInfoRepo.AbTestingVariable;

    /// <summary>
    /// Counted in calendar days: a first login on Monday and a message on Thursday give 3.
    /// </summary>
    [FKey(Name = "retentionDay$")]
    public int retentionDay = RetentionCheckService.Retention;

    /// <summary>
    /// The highest level passed, not the one being played, which some messages carry as
    /// currentLevel.
    /// </summary>
    [FKey(Name = "level$")]
    public int level = FPlayerInfoRepo.MaxPassedLevel;

    public int sessionId = FPlayerInfoRepo.SessionId;
    public string sessionUid = PlayTimeCheckService.SessionUid;
    public int inAppCount = FPlayerInfoRepo.InApp.InAppCount;
    public int adCount;
    public int interAdCount = FPlayerInfoRepo.Ad.AdCountOf(AdType.Interstitial);
    public int rewardAdCount = FPlayerInfoRepo.Ad.AdCountOf(AdType.Reward);
    public string uuid = Guid.NewGuid().ToString();
    public decimal inAppLtv;
    public decimal maxInApp;
    public string ltvIsoCurrencyCode;

    [FKey(RemoveIfNull = true)]
    public double? adLtv = FPlayerInfoRepo.Ad.AdLtv;

    public long sessionsSum = PlayTimeCheckService.SessionsSum;
    public int activeDays = FPlayerInfoRepo.ActiveDays;

    /// <summary>Counts the messages of this event on this device, from 0.</summary>
    public int apiId;

    private protected BaseZephroLog()
    {
        // Counts interstitial and rewarded ads only: 8 and 3 give 11. The initialisers have run by
        // now, so both numbers are set.
        adCount = interAdCount + rewardAdCount;
        var purchases = FPlayerInfoRepo.InApp.InAppLtv;
        (inAppLtv, maxInApp, ltvIsoCurrencyCode) = (purchases.total, purchases.max, purchases.isoCurrencyCode);
        // Event is read here before the derived constructor's body has run, which works because
        // the overrides return constant strings. The number advances when a message is made, not
        // when it is sent, so a filtered funnel step that is held back still uses one up.
        apiId = FDataPool.Instance.Compute<int>(Event + "app_id", (present, last) => present ? last + 1 : 0);
    }

    public override Dictionary<string, object?> ToDictionary()
    {
        var map = base.ToDictionary()
            .PutIfAbsent("accountId".AsDistKey(), FPlayerInfoRepo.AccountID)
            .PutIfAbsent("installVersion".AsSortKey(), FPlayerInfoRepo.InstallVersion)
            .PutIfAbsent("installDay".AsSortKey(), FTime.DateToString(WallClock.ToUtc(FPlayerInfoRepo.FirstLoginDate)))
            .PutIfAbsent("deviceId", FDeviceInfoRepo.DeviceId)
            .PutIfAbsent("deviceOs", FDeviceInfoRepo.DeviceOs)
            .PutIfAbsent("deviceName", FDeviceInfoRepo.DeviceName)
            .PutIfAbsent("deviceModel", FDeviceInfoRepo.DeviceModel)
            .PutIfAbsent("screenWidth", FDeviceInfoRepo.ScreenWidth)
            .PutIfAbsent("screenHeight", FDeviceInfoRepo.ScreenHeight)
            .PutIfAbsent("screenDpi", FDeviceInfoRepo.ScreenDpi)
            .PutIfAbsent("deviceGpu", FDeviceInfoRepo.DeviceGpu)
            .PutIfAbsent("deviceCpu", FDeviceInfoRepo.DeviceCpu)
            .PutIfAbsent("language", FDeviceInfoRepo.Language)
            .PutIfAbsentAndNotNull("advertisingId", ZephroAdvertisingId.AdvertisingId)
            .PutIfAbsentAndNotNull("firstIapDay", FPlayerInfoRepo.InApp.FirstInAppDateStr)
            .PutIfAbsentAndNotNull("firstIapLevel", FPlayerInfoRepo.InApp.FirstInAppLv)
            .PutIfAbsent("idFv", FDeviceInfoRepo.IDFV);
        // Attribution values may still be unknown; null ones are left out of the map, not sent as
        // null.
        foreach (var (key, value) in ZephroAppsFlyerAndAdjust.Values)
            map.PutIfAbsentAndNotNull(key, value);
        return map;
    }
}
