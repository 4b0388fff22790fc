/*
 * Pins how durations are shown and read, and how a moment is mapped to the day, hour, year or week
 * frame that holds it.
 */
using System.Globalization;

namespace Scoopcast.Game.Tests;

public class TimeHelperTests
{
    /// <summary>
    /// Days appear only from 25 hours on: 89,999 seconds still reads 24h59m.
    /// </summary>
    [Theory]
    [InlineData(5, "0m5s")]
    [InlineData(3599, "59m59s")]
    [InlineData(3600, "1h0m")]
    [InlineData(89_999, "24h59m")]
    [InlineData(90_000, "1d 1h")]
    public void RemainingTimeShowsItsTwoLargestUnits(int seconds, string text) =>
        Assert.Equal(text, MyUtils.FormatTimeSecondsSimple(seconds));

    /// <summary>
    /// Minutes are whole, so 45s gives 0 of them. Units are lower case, and text that cannot be
    /// read gives 0.
    /// </summary>
    [Theory]
    [InlineData("3d", 4320, 259_200)]
    [InlineData("1.5h", 90, 5400)]
    [InlineData(" 1,000 m", 1000, 60_000)]
    [InlineData("45s", 0, 45)]
    [InlineData("12H", 0, 0)]
    [InlineData("xh", 0, 0)]
    [InlineData("", 0, 0)]
    [InlineData(null, 0, 0)]
    public void DurationsAreReadFromConfigurationText(string? text, int minutes, int seconds) =>
        Assert.Equal((minutes, seconds), (MyUtils.ParseTime(text), MyUtils.ParseTimeToSecond(text)));

    /// <summary>
    /// A moment on a boundary belongs to the earlier frame, so 18:00:00 is in frame 2. Where no
    /// frame fits, the whole day comes back as index 0.
    /// </summary>
    [Theory]
    [InlineData(6, "13:30:00", 2, "12:00:00", "18:00:00")]
    [InlineData(6, "18:00:00", 2, "12:00:00", "18:00:00")]
    [InlineData(6, "18:00:01", 3, "18:00:00", "23:59:59")]
    [InlineData(6, "23:59:59.5", 0, "00:00:00", "23:59:59")]
    [InlineData(5, "21:00:00", 0, "00:00:00", "23:59:59")]
    [InlineData(0, "09:00:00", 0, "00:00:00", "23:59:59")]
    public void ADayIsCutIntoFrames(int hours, string time, int index, string start, string end) =>
        Assert.Equal(
            new TimeFrame(MayDay(start), MayDay(end), index, $"2024_5_1_{index}"),
            MyUtils.GetTimeFrame(hours, MayDay(time))
        );

    [Fact]
    public void LongerFramesCountFromTheirOrigin()
    {
        // From 2000-01-01 to this day are 8887 days of four frames: 8887 * 4 = 35548. Here a
        // boundary opens the new frame, as 06:00 shows.
        Assert.Equal("h_35548", MyUtils.GetTimeFrameHoursSince2000(6, MayDay("05:59:00")).id);
        Assert.Equal(MayDay("06:00:00"), MyUtils.GetTimeFrameHoursSince2000(6, MayDay("06:00:00")).start);
        Assert.Equal("2024_4", MyUtils.GetTimeFrameOfYear(30, MayDay("00:00:00")).id);
        Assert.Equal(new DateTime(2024, 4, 29), new DateTime(2024, 5, 5, 23, 0, 0).StartOfWeek());
    }

    private static DateTime MayDay(string time) => DateTime.Parse($"2024-05-01 {time}", CultureInfo.InvariantCulture);
}
