namespace Scoopcast.Driver;

/// <summary>The way into the test panel, and working it.</summary>
public static class TesterMoves
{
    /// <summary>A code for the setting "tester_code" of a headless game.</summary>
    public const string Code = "SprinklesOnTop12345";

    public static void OpenGiftCodeBox(this GameDriver game)
    {
        for (int tap = 0; tap < 3; tap++)
            game.Click("PlayerName");
        game.WaitFor<PopupGiftCode>();
    }

    /// <summary>Types a code into the open box and redeems it.</summary>
    public static void Redeem(this GameDriver game, string code)
    {
        game.Retype("CodeField", code);
        game.Click("Btn_redeem");
    }

    /// <summary>Goes from home to the expanded test panel.</summary>
    public static void BecomeTester(this GameDriver game, string code = Code)
    {
        game.OpenGiftCodeBox();
        game.Redeem(code);
        game.Click("Enter Test UI");
        game.Reach("Switch_show_log");
    }

    /// <summary>Sets "level", "exp", "gold" or "followers" on the open game-data tab.</summary>
    public static void SetNumber(this GameDriver game, string subject, string text)
    {
        game.Retype($"Field_{subject}", text);
        game.Click($"Row_{subject}/Btn_set");
    }

    /// <summary>Replaces the text of a field, by the keyboard.</summary>
    public static void Retype(this GameDriver game, string field, string text)
    {
        game.Click(field);
        while (Input.Focus is TextField { Text.Length: > 0 })
            game.PressKey(Key.Backspace);
        game.Type(text);
    }
}
