/*
 * Follows the consent flow from the configured mode to the callbacks for mediation, ads and
 * tracking. Launch starts a game with a chosen consent form, RunFlow runs the flow to its end, and
 * both note events in one list, so tests compare what was called and in which order. Other tests
 * cover the stored provider string, the wait for the gateway, the reset and the privacy button.
 */
namespace Zephro.Tests;

public sealed class ConsentTests
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Mode 0 skips the form. Mode 1 tells mediation yes before asking, mode 2 passes on the
    /// answer, and mode 7 leaves mediation out. A form that cannot be shown, given as null, ends
    /// without ads.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, "mediation True, ads, tracking")]
    [InlineData(1, false, true, "mediation True, tracking, ads")]
    [InlineData(1, true, false, "mediation True, asked, tracking, ads")]
    [InlineData(2, true, true, "asked, mediation True, tracking, ads")]
    [InlineData(2, true, false, "asked, mediation False, tracking, ads")]
    [InlineData(2, true, null, "mediation False, tracking")]
    [InlineData(7, true, true, "asked, tracking, ads")]
    public void TheModeDecidesWhoHearsWhat(int mode, bool required, bool? answer, string expected)
    {
        using var publisher = new LoopbackPublisher(LoopbackPublisher.Configuration(("f_ump_consent", mode)));
        using var game = Launch(publisher, required, answer);
        RunFlow(game);

        Assert.Equal(expected, string.Join(", ", heard));
        Assert.Equal(required && mode != 0, ZephroUMP.RequirePrivacyOptionsForm);
    }

    [Theory]
    [InlineData("2878", true)]
    [InlineData("1~35.2878.9", true)]
    [InlineData("1~12878.28780", false)]
    [InlineData("2~35~dv.2878", false)]
    public void MediationHasConsentOnlyUnderItsWholeNumber(string providers, bool consent)
    {
        using var publisher = new LoopbackPublisher(LoopbackPublisher.Configuration(("f_ump_consent", 2)));
        using var game = Launch(publisher);
        // The form itself answers yes here, so a refusal can only come from the stored text. 2878
        // must stand as a whole number, and it does not count after the dv part.
        Preferences.SetString(ZephroUMP.TCF_TL_CONSENT, providers);
        RunFlow(game);
        Assert.Equal($"mediation {consent}", heard[0]);
    }

    [Fact]
    public void OnlyTheFirstOpeningWaitsForAGatewayThatIsDown()
    {
        using var publisher = new LoopbackPublisher("down");
        using var game = Launch(publisher);
        RunFlow(game);
        // The answer down is not JSON, so the first flow waits out five seconds; after the restart
        // it ends with no game time passed.
        Assert.InRange(Time.RealNow, 5, 5.1f);

        game.Restart();
        RunFlow(game);
        Assert.Equal(0, Time.RealNow);
    }

    [Fact]
    public void AResetAsksAgainOnlyOnce()
    {
        using var publisher = new LoopbackPublisher(LoopbackPublisher.Configuration(("f_reset_cmp", true)));
        using var game = Launch(publisher);
        Preferences.SetString(ZephroUMP.TCF_TL_CONSENT, "2878");
        RunFlow(game);
        Assert.Contains("asked", heard);

        // The gateway still sends f_reset_cmp as true at this launch, so the reset must be
        // remembered as done.
        game.Restart();
        RunFlow(game);
        Assert.DoesNotContain("asked", heard);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void ThePrivacyButtonShowsOnlyWhereTheFormIsRequiredAndReopensIt(int mode, bool required)
    {
        using var publisher = new LoopbackPublisher(LoopbackPublisher.Configuration(("f_ump_consent", mode)));
        using var game = Launch(publisher, required);
        var button = game.Show(new Button().Sized(120).With(new ZephroSDKCMPButton()));
        game.Step();
        Assert.False(button.Node.Active);

        RunFlow(game);
        heard.Clear();
        // The button was hidden before the flow had run; switching it on makes it decide again.
        button.Node.Active = true;
        game.Step();

        // Without a consent step the platform was never asked, and so requires nothing.
        bool shown = mode != 0 && required;
        Assert.Equal(shown, button.Node.Active);
        if (shown)
        {
            game.Click(button);
            // Only the form reopens; the callbacks of the first flow are not called again.
            Assert.Equal(["asked"], heard);
        }
    }

    /// <param name="answer">Null when the form cannot be shown.</param>
    private GameDriver Launch(LoopbackPublisher publisher, bool required = true, bool? answer = true)
    {
        void Ask(Action<bool> done)
        {
            heard.Add("asked");
            done(answer == true);
        }

        var options = publisher.Options with
        {
            Prepare = app => app.Provide<IConsent>(new LocalConsent(answer is null ? null : Ask)),
        };
        options.Settings["simulate_consent_required"] = required;
        return Sdk.Launch(options);
    }

    private void RunFlow(GameDriver game)
    {
        heard.Clear();
        ZephroUMP.ShowConsentForm(
            consent => heard.Add($"mediation {consent}"),
            () => heard.Add("ads"),
            () => heard.Add("tracking")
        );
        // Tracking is the callback to wait for, because ads does not come when the form cannot be
        // shown.
        game.Until(() => heard.Contains("tracking"));
    }
}
