/*
 * Plays three lives with a minimised spell before each, once with the README's remote values and
 * once without, and collects the kinds of advertisement seen on the way. The values are read from
 * the README itself, so editing its JSON block changes what is tested.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Scoopcast.Game.Tests;

/// <summary>The remote values that the README offers to turn off every ad that the player does not ask for.</summary>
public sealed partial class UnaskedAdsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheReadmesValuesLeaveNoBannerAndNoAdBetweenLivesOrOnReturning(bool readmeValues)
    {
        var options = new DriverOptions();
        foreach (var (key, value) in readmeValues ? ReadmeValues() : [])
            options.Remote[key] = value;
        using var game = GameDriver.Launch(options);
        var seen = new HashSet<string>();
        // Looking at every played frame catches an ad that comes and goes between two steps below;
        // the set keeps each kind once.
        game.FramePlayed += _ =>
        {
            if (game.IsShowingAd())
                seen.Add(game.Sees("FullScreenAd/BtnClose") ? "closable ad" : "video");
            if (Screen.Footer > 0)
                seen.Add("banner");
        };

        game.StartAtLevel(5, gold: 500);
        for (int live = 0; live < 3; live++)
        {
            game.Minimise(TimeSpan.FromMinutes(6));
            game.Wait(1);
            game.DismissAd();
            game.SkipToShow();
            game.EatIt();
            game.ClaimResult();
            game.DismissAd();
            game.SettleAtHome();
        }

        // The run without the values must meet both kinds, which proves that this route reaches
        // them and that the empty result means something.
        Assert.Equal(readmeValues ? [] : ["banner", "closable ad"], seen.Order());
    }

    private static IEnumerable<(string, object)> ReadmeValues()
    {
        string readme = File.ReadAllText(Path.GetFullPath("../../README.md", Content.Locate()));
        var block = RemoteConfigBlock().Match(readme);
        Assert.True(block.Success, "The README shows no remote-config.json.");
        foreach (var value in JsonElement.Parse(block.Groups[1].Value).EnumerateObject())
            yield return (value.Name, value.Value.Clone());
    }

    /// <summary>
    /// No backtick may stand between the file name and the fence, so only the block that follows
    /// the name directly is taken; the lazy group ends at the first closing fence.
    /// </summary>
    [GeneratedRegex("`remote-config.json`[^`]*```json\n(.*?)```", RegexOptions.Singleline)]
    private static partial Regex RemoteConfigBlock();
}
