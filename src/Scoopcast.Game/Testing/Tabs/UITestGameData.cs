/*
 * Copies the player's stored numbers into the fields and writes edits back. The four setters go
 * through Store, which parses the text, assigns the number, saves, and refreshes the header and
 * this tab. The configuration name is kept apart from the game data, in GamePlayerPrefs, and is
 * stored when editing ends. The tier switches act on the country code instead, and UpdateUI then
 * marks the tier that results.
 */
using System.Globalization;

namespace Scoopcast.Game;

/// <summary>The tab that edits the player's numbers, country tier and configuration set.</summary>
public sealed partial class UITestGameData : Component
{
    private const string ConfigPreference = "config_test";

    public void Show(bool isShow)
    {
        Node.Active = isShow;
        if (isShow)
            UpdateUI();
    }

    public void UpdateUI()
    {
        var gameData = DBHelper.GameData;
        var property = gameData.data;
        configSet.Text = GamePlayerPrefs.GetString(ConfigPreference, "");
        var countryTier = UserSegmentManager.GetDefaultUserSegmentByCountry();
        // Set without notifying, because the Changed handler would set the country code and call
        // UpdateUI again.
        foreach (var (tier, toggle) in tiers)
            toggle.SetWithoutNotify(tier == countryTier);
        Write(level, gameData.level);
        Write(exp, gameData.exp);
        Write(gold, gameData.gold);
        Write(followers, gameData.follower);
        Write(loginDays, property.login_day_count);
        Write(adsWatched, property.ad_watched);
        Write(purchases, property.purchase_count);
        Write(spent, property.usd_spent);
        segment.Text = property.GetUserSegement().ToString();

        // The invariant culture matches the parsing in Store, so a number written here can be read
        // back under any device language.
        static void Write(TextField field, IFormattable value) =>
            field.Text = value.ToString(null, CultureInfo.InvariantCulture);
    }

    public void SetLevel() => Store(level, value => DBHelper.GameData.level = value, GameEvent.EVENT_LEVEL_CHANGE);

    public void SetEXP() => Store(exp, value => DBHelper.GameData.exp = value);

    public void SetGold() => Store(gold, value => DBHelper.GameData.gold = value);

    public void SetFollower() => Store(followers, value => DBHelper.GameData.follower = value);

    protected override void OnCreated()
    {
        configSet.EditEnded += name => GamePlayerPrefs.SetString(ConfigPreference, name.Trim());
        foreach (var (tier, toggle) in tiers)
        {
            toggle.Changed += isOn =>
            {
                // Switching a tier off changes no country; the refresh below turns the switch on
                // again if that tier still applies.
                if (isOn)
                    UserSegmentManager.SetCountryCodeByTier(tier);
                UpdateUI();
            };
        }
    }

    private void Store(TextField field, Action<int> assign, string? message = null)
    {
        // Accepts surrounding spaces and a leading sign, so " 12 " gives 12. Empty text, "1.5",
        // "1,000" or a number beyond int leaves both the data and the typed text as they were.
        if (!int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            return;
        assign(value);
        DBHelper.SaveGameData(DBHelper.GameData, true);
        UIHeader.getInstance().UpdateUI();
        if (message is not null)
            NotificationCenter.DefaultCenter.PostNotification(this, message);
        UpdateUI();
    }
}
