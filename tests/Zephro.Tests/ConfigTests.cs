/*
 * Drives the remote configuration from the gateway's answer through storage to the typed views and
 * back into the next request. A loopback publisher serves the answer, and a restart with the
 * gateway silent shows what was kept. Values named as A/B test fields are kept apart from the
 * others, and values that cannot be read leave a view's defaults in force. Version comparison for
 * the update popup is checked here too.
 */
using System.Text.Json;

namespace Zephro.Tests;

public sealed class ConfigTests
{
    /// <summary>
    /// b is listed as a test field but has no value, so it shows as blank in the A/B string and as
    /// null in the next request.
    /// </summary>
    private const string Answer = """
        {"$type":"System.IO.FileInfo","runningAbTesting":"curve","abTestingFields":["a","b","on"],"campaignMeta":{"spring":true},
         "configs":{"a":1,"on":true,"f_ump_consent":"2","f_reset_cmp":1,"c":{"$type":"Zephro.FAdLog, Zephro"}}}
        """;

    [Fact]
    public void TheAnswerIsEchoedInTheNextRequestAndServesWhileTheGatewayIsDown()
    {
        using var publisher = new LoopbackPublisher(Answer);
        using var game = Sdk.Launch(publisher.Options);
        // No answer is in yet, so the view still gives its default of 1.
        Assert.Equal(("", 1), (ZephroConfig.AbTestingString, ZephroConfig.Instance<ZephroUMPConfig>().f_ump_consent));
        game.Settle();
        AssertAnswerIsInForce(ExecState.Succeed);

        // level is also a built-in property: the 9 replaces its value in place, while flavour is
        // added at the end.
        FPlayerInfoRepo.SelfDefine.AddProperties([new("flavour", "mint"), new("level", 9)]);
        publisher.Server.On(ConfigRequest.RequestPath, Reply.None);
        game.Restart();
        game.Settle();
        AssertAnswerIsInForce(ExecState.Failed);

        string body = publisher.Server.RequestsTo(ConfigRequest.RequestPath)[^1].Body;
        Assert.StartsWith(
            """{"runningAbTesting":"curve","packageName":"game.scoopcast","abTestingConfigs":{"a":1,"b":null,"on":true},"campaignMeta":{"spring":true},"properties":""",
            body
        );
        var properties = JsonElement.Parse(body).GetProperty("properties");
        Assert.Equal(
            "platform appversion deviceId deviceName deviceOs firstLogin installVersion accountId level adLtv interAdCount "
                + "rewardAdCount inAppCount inAppMax inAppTotal inAppCurrency retentionDay flavour",
            string.Join(' ', properties.EnumerateObject().Select(property => property.Name))
        );
        Assert.Equal(9, properties.GetProperty("level").GetInt32());
    }

    /// <summary>
    /// A null or an array fails as an answer. One unreadable value drops the view's others too:
    /// with perhaps as f_reset_cmp, f_ump_consent stays 1 although 0 was sent.
    /// </summary>
    [Theory]
    [InlineData("null", ExecState.Failed)]
    [InlineData("[]", ExecState.Failed)]
    [InlineData("""{"configs":null,"abTestingFields":null}""", ExecState.Succeed)]
    [InlineData("""{"configs":{"f_ump_consent":0,"f_reset_cmp":"perhaps"}}""", ExecState.Succeed)]
    [InlineData("""{"configs":{"f_ump_consent":[0]}}""", ExecState.Succeed)]
    public void AnAnswerThatMakesNoSenseLeavesTheDefaults(string answer, ExecState state)
    {
        using var publisher = new LoopbackPublisher(answer);
        using var game = Sdk.Start(publisher.Options);
        Assert.Equal((state, 1), (ZephroConfig.UpdateFromNet, ZephroConfig.Instance<ZephroUMPConfig>().f_ump_consent));
    }

    [Fact]
    public void TheAbStringWritesEachNumberAsTheValueItStandsFor()
    {
        using var publisher = new LoopbackPublisher(
            """{"abTestingFields":["a","b","c","d","e"],"configs":{"a":1.0,"b":2.50,"c":1e2,"d":-0.125,"e":"1.0"}}"""
        );
        using var game = Sdk.Start(publisher.Options);
        // Numbers lose trailing zeros and exponents, while the text 1.0 stays as it is.
        Assert.Equal("a:1_b:2.5_c:100_d:-0.125_e:1.0", ZephroConfig.AbTestingString);
    }

    /// <summary>
    /// Parts are compared as numbers, so 10 beats 9, and only as far as the shorter version goes.
    /// In these cases an empty or unreadable version gives -1.
    /// </summary>
    [Theory]
    [InlineData("1.3", "1.2.9", 1)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2", "1.2.5", 0)]
    [InlineData("1.2.0", "1.2.1", -1)]
    [InlineData("", "1.0", -1)]
    [InlineData("1.x", "1.0", -1)]
    public void VersionsAreComparedAsFarAsBothGo(string a, string b, int expected) =>
        Assert.Equal(expected, CorePopupForceUpdate.CompareVersion(a, b));

    private static void AssertAnswerIsInForce(ExecState state)
    {
        var view = ZephroConfig.Instance<ZephroUMPConfig>();
        Assert.Equal((state, "a:1_b:_on:True"), (ZephroConfig.UpdateFromNet, ZephroConfig.AbTestingString));
        // The text 2 is read as a number and the number 1 as true.
        Assert.Equal((2, true), (view.f_ump_consent, view.f_reset_cmp));
        Assert.Equal(["f_ump_consent", "f_reset_cmp", "c"], FConfigRepo.NonTestConfigs.Keys);
        // A type tag is data like any other.
        Assert.IsType<JsonElement>(FConfigRepo.Configs["c"]);
    }
}
