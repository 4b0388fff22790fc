using System.Globalization;

namespace Scoopcast.Game;

/// <summary>Tells the player about an error code, whether a server or the local economy gave it.</summary>
public static class ErrorMgr
{
    /// <summary>A failure without a server's answer, and every refusal in the shop.</summary>
    public const int GeneralFailure = -1;

    /// <summary>The code of the notice shown last.</summary>
    public static int saved_error_code => S.Code;

    /// <summary>Runs when a notice is confirmed, unless its code logs the player out.</summary>
    public static Action? callbackAction
    {
        get => S.FollowUp;
        set => S.FollowUp = value;
    }

    private static State S => App.State<State>();

    public static void ShowErrorCode(int errorCode) =>
        PopupMessage.Show(
            GetErrorCodeString(errorCode),
            LanguageUtils.GetLocalizeShort("notice", LanguageCategory.Default).ToUpperInvariant(),
            "OK",
            ClickOk
        );

    /// <summary>Remembers the code and gives its message, or its digits when it has none.</summary>
    public static string GetErrorCodeString(int errorCode)
    {
        S.Code = errorCode;
        string digits = errorCode.ToString(CultureInfo.InvariantCulture);
        return LanguageUtils.GetLocalizeString(digits, digits, LanguageCategory.ErrorCode);
    }

    public static void ClickOk()
    {
        if (!ShouldLogout(saved_error_code))
            callbackAction?.Invoke();
    }

    public static bool ShouldLogout(int error_code) =>
        error_code
            is ErrorCode.AUTHENTICATION_ERROR
                or ErrorCode.ALREADY_LOGIN_ANOTHER_DEVICE
                or ErrorCode.TOKEN_INVALID
                or ErrorCode.PLAYER_NOT_FOUND;

    private sealed class State
    {
        public int Code { get; set; }

        public Action? FollowUp { get; set; }
    }
}
