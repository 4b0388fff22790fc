/*
 * Checks that games in one process stay apart, first by looking through static fields with
 * reflection and then by playing two games in turn. In the second check the static helpers answer
 * for whichever game was driven last, so a step on a driver must come before the reads meant for
 * it. A further test asks for an image of every drawing in the art library.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Scoopcast.Game.Tests;

public sealed class ArchitectureTests
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData("Scoopcast.Engine")]
    [InlineData("Scoopcast.Platform")]
    [InlineData("Zephro")]
    [InlineData("Scoopcast.Game")]
    public void NoStateIsSharedBetweenGames(string assembly)
    {
        // Constants pass, and so do readonly fields unless their type can grow: a static int is
        // reported, and so is a static readonly Dictionary.
        var shared = Assembly
            .Load(assembly)
            .GetTypes()
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsGrowable(field.FieldType)))
            .Select(field => $"{field.DeclaringType?.Name}.{field.Name}");
        Assert.Empty(shared);
    }

    [Fact]
    public void TwoWholeGamesPlayedInTurnKeepToThemselves()
    {
        using var first = GameDriver.Launch();
        using var second = GameDriver.Launch();
        first.StartToHome();
        second.StartToHome();
        string otherPlayer = Preferences.GetString("game_player_id");

        first.OpenSettings();
        first.Click("SwitchSound");
        DBHelper.GetGameData()?.gold = 777;
        DBHelper.SaveGameData(DBHelper.GetGameData(), forceSave: true);
        // Makes the second game current again, so the values below must be untouched by the first
        // game's popup, gold and sound switch.
        second.Wait(1);

        Assert.Equal(
            (0, 0L, true, otherPlayer),
            (
                PopupManager.Instance.GetVisiblePopupCount(),
                DBHelper.GetGameData()?.gold ?? -1,
                GameSetting.getInstance().SOUND,
                Preferences.GetString("game_player_id")
            )
        );
        first.Wait(1);
        Assert.Equal(
            (1, 777L, false),
            (
                PopupManager.Instance.GetVisiblePopupCount(),
                DBHelper.GetGameData()?.gold ?? -1,
                GameSetting.getInstance().SOUND
            )
        );
        Assert.NotEqual(otherPlayer, Preferences.GetString("game_player_id"));
    }

    [Fact]
    public void EveryDrawingCanBeDrawn()
    {
        using var art = new ArtLibrary(Content.Locate());
        Assert.All(art.Paths(), path => Assert.NotNull(art.Find(path)?.ImageAt(0.1f)));
    }

    /// <summary>
    /// Climbs through the declaring types, so a type nested in a generated one counts as generated
    /// too.
    /// </summary>
    private static bool IsGenerated(Type? type) =>
        type is not null
        && (
            type.IsDefined(typeof(CompilerGeneratedAttribute))
            || type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute))
            || type.Name.StartsWith('<')
            || IsGenerated(type.DeclaringType)
        );

    /// <summary>
    /// A string is enumerable but passes by its namespace, and a field typed as an interface such
    /// as IReadOnlyList passes as well.
    /// </summary>
    private static bool IsGrowable(Type type) =>
        type.IsAssignableTo(typeof(IEnumerable))
        && type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent"
        && !type.IsInterface;
}
