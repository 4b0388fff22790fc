/*
 * Asks the player for consent and gives the answer to the callback passed to Ask. Ask hangs the
 * form under the app's root, and both buttons end in Answer, which removes the form and then calls
 * back with true or false.
 */
namespace Scoopcast.Game;

/// <summary>The consent form. It stays until it is answered, and its two answers are equally easy to give.</summary>
public sealed class PopupPrivacy : Component
{
    private readonly Action<bool> answered;

    private PopupPrivacy(Action<bool> answered)
    {
        this.answered = answered;
        // A scene change during startup would otherwise take the form away, and the callback would
        // never be called.
        Node.SurvivesSceneLoads = true;
        this.Dialog("Settings/privacy_title", 580, 760, close: null, PopupOrder.Loading, PublisherSetup.AboveLoading)
            .Add(
                Theme.Well(500, 240).At(0, 190).Add(new Picture("ui/publisher/privacy")),
                Theme.Body("Settings/privacy_question", 28).Sized(500, 150).At(0, -18),
                Theme.Body("Settings/privacy_note", 22).Colored(Palette.SoftInk).Sized(480, 90).At(0, -146),
                Theme
                    .Button("Settings/privacy_refuse", Tone.Pink, 240)
                    .Named("BtnRefuse")
                    .OnClick(() => Answer(false))
                    .At(-130, -270),
                Theme
                    .Button("Settings/privacy_allow", width: 240)
                    .Named("BtnAllow")
                    .OnClick(() => Answer(true))
                    .At(130, -270)
            );
    }

    public static void Ask(Action<bool> answered) => App.Root.AddChild(new PopupPrivacy(answered));

    private void Answer(bool agreed)
    {
        // The form goes first, so it is no longer shown when the callback runs, even if the
        // callback throws.
        this.Hidden().Node.Destroy();
        answered(agreed);
    }
}
