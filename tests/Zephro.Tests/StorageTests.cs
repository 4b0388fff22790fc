/*
 * Checks the key-value pool, its data file, and the player and device facts that rest on it. The
 * usual course is to save values, restart the game so that they are written and read again, and
 * compare. Tests that need a particular file write it while the game is closed, or block the
 * temporary file beside it.
 */
using System.Text.Json;

namespace Zephro.Tests;

public sealed class StorageTests
{
    [Fact]
    public void TheFileHoldsEachValueAsJsonTextAndReadsBackUnchanged()
    {
        // One in the morning at +07:00 is still 9 March in UTC, so a date taken in UTC would show
        // the wrong day.
        using var game = Sdk.Start(new() { Date = new(2027, 3, 10, 1, 0, 0, TimeSpan.FromHours(7)) });
        Sdk.Pool.Save("text", "abc");
        Sdk.Pool.Save("date", WallClock.Now.Date);
        game.Restart();

        var file = JsonElement.Parse(File.ReadAllText(game.DataPath()));
        // Each value is JSON text held in a JSON string, hence the inner quotation marks.
        Assert.Equal("\"abc\"", file.GetProperty("text").GetString());
        Assert.Equal("\"2027-03-10 00:00:00+07:00\"", file.GetProperty("date").GetString());
        Assert.Equal(new DateTime(2027, 3, 10), Sdk.Pool.GetOrDefault("date", DateTime.MinValue));
        // The restart began the second session.
        Assert.Equal(2, FPlayerInfoRepo.SessionId);
    }

    [Fact]
    public void ASaveThatFailsLeavesTheOldFileWhole()
    {
        using var game = Sdk.Start();
        Sdk.Pool.Save("scoops", 1);
        Sdk.Pool.SaveData();
        // A directory where the temporary file belongs makes the next write fail. The 1 is already
        // on disk by then, and the 2 is lost with the failed save.
        Directory.CreateDirectory(game.DataPath() + ".tmp");
        Sdk.Pool.Save("scoops", 2);
        game.Restart();
        Assert.Equal(1, Sdk.Pool.GetOrDefault("scoops", 0));
    }

    /// <summary>
    /// The contents range from an empty or cut-off file, through valid JSON of the wrong shape, to
    /// sound entries whose inner text is broken, null or names a foreign type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Session_Count":"4","CREATE_D""")]
    [InlineData("[1]")]
    [InlineData(
        """{"Session_Count":null,"LATEST_DATE":"7","CREATE_DATE":"9000000000000000000","FDeviceInfoRepo_Device_Id":"{"}"""
    )]
    [InlineData(
        """{"ZEPHRO_CONFIG_VER_2_":"[]","Request_Queue":"[null,{}]","Analytic_SDK_Data_In_App_Ltv":"{\"USD\":null}"}"""
    )]
    [InlineData("""{"Request_Queue":"[{\"$type\":\"System.IO.FileInfo, System.Private.CoreLib\"}]"}""")]
    [InlineData("""{"Request_Queue":"[{\"$type\":\"Zephro.FDataPool, Zephro\"}]"}""")]
    public void ADamagedOrForgedFileStopsNothing(string content)
    {
        using var publisher = new LoopbackPublisher();
        using var game = Sdk.Start(publisher.Options);
        // Read before the file is replaced. None of the contents holds it in usable form, so the
        // next run must arrive at the same id again.
        string deviceId = FDeviceInfoRepo.DeviceId;
        game.Restart(whileClosed: () => File.WriteAllText(game.DataPath(), content));
        game.Settle();
        Sdk.SendNamed("after");
        game.FlushPublisher();

        // The session is 1, not 5, even where the cut-off text still shows a count of 4.
        Assert.Equal($"after 1 {deviceId}", publisher.Batched("event").Single()["eventName$", "sessionId", "deviceId"]);
    }

    [Fact]
    public void AValueThatDoesNotParseCountsAsAbsent()
    {
        using var game = GameDriver.Bare();
        Array.ForEach(["a", "b", "c"], key => Sdk.Pool.Save(key, "text"));

        // Reading as the wrong type gives the default but leaves the entry, so the text can still
        // be read afterwards.
        Assert.Equal((5, "text"), (Sdk.Pool.GetOrDefault("a", 5), Sdk.Pool.GetOrDefault("a", "")));
        // The unparsable text counts as absent, so 5 is stored, and the second call finds it and
        // ignores its 6.
        Assert.Equal((5, 5), (Sdk.Pool.GetOrSet("a", 5), Sdk.Pool.GetOrSet("a", 6)));
        // The text is no number, and the call ends with the key removed. For "c" it is the null
        // result that removes it.
        Assert.True(Sdk.Pool.ComputeIfPresent<int>("b", count => count + 1));
        Assert.Null(Sdk.Pool.Compute<string>("c", (_, _) => null));
        Assert.False(Sdk.Pool.HasKey("b") || Sdk.Pool.HasKey("c"));
    }

    /// <summary>
    /// Sixteen hex digits are accepted as they stand. "UNKNOWN" is refused in favour of the
    /// advertising id, and with "abc" refused and no such id, forty hex digits are made up.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef", "ad-id", "^0123456789abcdef$")]
    [InlineData("UNKNOWN", "ad-id", "^ad-id$")]
    [InlineData("abc", null, "^[0-9a-f]{40}$")]
    public void TheDeviceIdIsTheFirstValidOneAndIsThenKept(string installId, string? advertisingId, string expected)
    {
        using var game = GameDriver.Bare();
        Preferences.SetString("device_install_id", installId);
        game.Device.AdvertisingId = advertisingId;
        Assert.Matches(expected, FPlayerInfoRepo.AccountID);

        Sdk.Pool.SaveData();
        // The stored id has to win over the changed preference.
        Preferences.SetString("device_install_id", "another-device");
        game.Restart();
        Assert.Matches(expected, FDeviceInfoRepo.DeviceId);
    }

    [Fact]
    public void PlayerFactsOutlastTheRun()
    {
        using var game = Sdk.Start();
        FPlayerInfoRepo.MaxPassedLevel = 5;
        // A lower level does not replace the 5.
        FPlayerInfoRepo.MaxPassedLevel = 3;
        FPlayerInfoRepo.InApp.Update(100, "JPY");
        // A new currency starts the totals afresh: the 100 JPY are dropped, and two payments of
        // 1.99 give a count of 2 and a total of 3.98.
        FPlayerInfoRepo.InApp.Update(1.99m, "USD");
        FPlayerInfoRepo.InApp.Update(1.99m, "USD");
        FPlayerInfoRepo.InApp.FirstInAppLv = null;
        FPlayerInfoRepo.InApp.FirstInAppDate = WallClock.Now;
        FPlayerInfoRepo.SelfDefine.AddProperties([new("a", 1), new("b", 2), new("c", 3)]);
        // Adding an existing name replaces its value, here even with one of another type.
        FPlayerInfoRepo.SelfDefine.AddProperty("a", "mint");
        FPlayerInfoRepo.SelfDefine.RemoveProperty("c");
        game.Restart();

        Assert.Equal(
            (5, null, "2027-03-10"),
            (PlayerParams.MaxPassedLevel, FPlayerInfoRepo.InApp.FirstInAppLv, FPlayerInfoRepo.InApp.FirstInAppDateStr)
        );
        Assert.Equal(
            """{"count":2,"isoCurrencyCode":"USD","max":1.99,"total":3.98}""",
            JsonUtil.ToJson(FPlayerInfoRepo.InApp.InAppLtv)
        );
        Assert.Equal("""{"a":"mint","b":2}""", JsonUtil.ToJson(FPlayerInfoRepo.SelfDefine.Properties));
    }
}
