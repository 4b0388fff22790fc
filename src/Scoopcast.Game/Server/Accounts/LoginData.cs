namespace Scoopcast.Game;

/// <summary>What a sign-in tells the server: who the user is, and what is to become of an account that they have.</summary>
public sealed class LoginData
{
    public const int FirstAttempt = 0;
    public const int OverwriteAccount = 1;
    public const int TakeAccount = 2;

    /// <summary>The user's identity token: a secret.</summary>
    public string ftoken = "";

    /// <summary><see cref="FirstAttempt"/>, <see cref="OverwriteAccount"/> or <see cref="TakeAccount"/>.</summary>
    public int update_type;
    public string username = "";
    public string avatar_url = "";
    public string email = "";
    public string f_user_id = "";
    public int login_provider;

    /// <summary>A user without a name goes by the first part of their e-mail address.</summary>
    public void Normalize()
    {
        if (username == "" && email.Split('@') is [var name, _, ..])
            username = name;
    }

    public LoginProvider GetLoginProvider() => (LoginProvider)login_provider;

    public string GetLoginProviderName() => GetLoginProvider().ToString();
}
