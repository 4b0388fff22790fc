using System.Globalization;
using Scoopcast.ContentBuilder;

namespace Scoopcast.Game.Tests;

/// <summary>Text lookups, the device's language, and the build's check of the text table.</summary>
public sealed class LocalisationTests
{
    [Fact]
    public void ALookupTriesTheTermThenTheBareCodeThenGivesTheDefault()
    {
        using var game = GameDriver.Bare();
        TextTable.CurrentLanguageCode = "pt";
        TextTable.CurrentLanguageCode = "xx";

        Assert.Equal("Música", LanguageUtils.GetLocalizeShort("music", LanguageCategory.Settings));
        Assert.Equal("Música", LanguageUtils.GetLocalizeShort("Settings/music", LanguageCategory.Shop));
        Assert.Equal("no_such_code", LanguageUtils.GetLocalizeShort("no_such_code", LanguageCategory.Shop));
        Assert.Equal("default", LanguageUtils.GetLocalizeString("music", "default", ""));
    }

    [Theory]
    [InlineData("pt-BR", "pt", "Carregando", "")]
    [InlineData("zh-Hans", "en", "Loading", "")]
    [InlineData("hi-IN", "en", "Loading", "")]
    [InlineData("vi-VN", "vn", "", "vn")]
    [InlineData("zh", "cn", "", "")]
    [InlineData("fr-CA", "fr", "", "fr")]
    public void TheDeviceLanguageHasACodeAndSomeArePickedUnasked(
        string culture,
        string code,
        string text,
        string picked
    )
    {
        using var game = ItemTableTests.WithTables(
            remote: new() { ["auto_check_language"] = 1, ["language_enable"] = "en,fr" }
        );
        game.Device.Culture = new CultureInfo(culture);

        LanguageUtils.CheckLanguage();

        Assert.Equal(code, MyUtils.GetLanguageCode());
        Assert.Equal(text, LanguageConfig.getInstance().FindTextByLanguage("loading"));
        Assert.Equal(picked, GamePlayerPrefs.GetString("my_localize", ""));
    }

    [Theory]
    [InlineData("""{ "A/b": { "en": "{0} of {1}", "pt": "{1} de {0}" } }""", null)]
    [InlineData("""{ "A/a": { "en": "One", "pt": "Um" } }""", "A/a: already defined in text/a.json")]
    [InlineData("""{ "A/b": { "en": "Two" } }""", "A/b: no text for \"pt\"")]
    [InlineData("""{ "A/b": { "en": "Level {0}", "pt": "Nível {value}" } }""", "A/b: \"pt\" has the holes")]
    [InlineData("""{ "A/b": "Two" }""", "expected terms")]
    public void TheBuildRefusesAFaultyTextTable(string second, string? error)
    {
        var source = Directory.CreateTempSubdirectory("scoopcast-");
        string folder = source.CreateSubdirectory("text").FullName;
        File.WriteAllText(Path.Combine(folder, "a.json"), """{ "A/a": { "en": "One", "pt": "Um" } }""");
        File.WriteAllText(Path.Combine(folder, "b.json"), second);
        var build = new ContentBuild(source.FullName, Path.Combine(source.FullName, "out"));

        new TextStep().Run(build);
        source.Delete(recursive: true);

        if (error is null)
            Assert.Empty(build.Errors);
        else
            Assert.Contains(error, Assert.Single(build.Errors));
    }
}
