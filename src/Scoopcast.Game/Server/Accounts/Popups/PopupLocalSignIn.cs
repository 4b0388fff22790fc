/*
 * Asks for an account name and turns the player's click into a SignInAnswer. Confirming gives
 * SignedIn with the trimmed name, the lilac button gives Failed, and closing gives the default
 * answer. A local provider gets here through Prompt, which sets the badge and then awaits the
 * answer.
 */
namespace Scoopcast.Game;

/// <summary>Stands where a provider's own window would: the player names an account, makes the sign-in fail, or closes it.</summary>
[Template(TemplatePath)]
public sealed class PopupLocalSignIn : ChoicePopup<PopupLocalSignIn, SignInAnswer>
{
    private const string TemplatePath = "Prefabs/UI/Home/PopupLocalSignIn";

    private readonly Picture badge = new();
    private readonly TextField name = Theme.Field("Settings/account_name", 420).Named("AccountName");
    private readonly CandyButton confirm = Theme.Button("Settings/sign_in", width: 300).Named("BtnConfirm");

    public PopupLocalSignIn() =>
        this.Dialog("Settings/account", 540, 660, ClickClose, PopupOrder.TransparentInfo2)
            .Add(
                Theme.Well(150, 150).At(0, 184).Add(badge.Sized(112)),
                Theme.Body("Settings/local_sign_in", 24).Sized(450, 70).At(0, 60),
                name.At(0, -24),
                confirm.At(0, -130).OnClick(() => Answer(new(SignInOutcome.SignedIn, name.Text.Trim()))),
                Theme
                    .Button("Settings/make_it_fail", Tone.Lilac, 260, 68)
                    .Named("BtnFail")
                    .At(0, -236)
                    .OnClick(() => Answer(new(SignInOutcome.Failed)))
            );

    public static PopupLocalSignIn getInstance() => getInstance(TemplatePath, nameof(PopupLocalSignIn));

    /// <summary>
    /// Checked again in each update because the text changes as the player types; this keeps a
    /// blank name from being confirmed.
    /// </summary>
    protected override void Update() => confirm.Interactable = !string.IsNullOrWhiteSpace(name.Text);

    /// <summary>Gives the local providers this popup as their window.</summary>
    internal sealed class Prompt : ISignInPrompt
    {
        public Task<SignInAnswer> Ask(AccountKind kind)
        {
            var popup = getInstance();
            // The popup is shared, so the badge is set for each request. The path follows the enum
            // member's name, so renaming a member needs a renamed picture; invariant casing keeps
            // the path the same in every culture.
            popup.badge.Sprite = Sprite.Load("account/" + kind.ToString().ToLowerInvariant());
            return AnswerTo(popup.Ask);
        }
    }
}
