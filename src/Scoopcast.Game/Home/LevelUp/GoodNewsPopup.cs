namespace Scoopcast.Game;

/// <summary>A popup that celebrates one piece of progress and waits for OK, so that several can follow one another.</summary>
public abstract class GoodNewsPopup<T> : SingletonPopup<T>, IGoodNewsPopup
    where T : GoodNewsPopup<T>
{
    protected const string Folder = "Prefabs/UI/Common/";

    // The button comes last, so that a click meant for the popup before does not dismiss this one unseen.
    private const float ButtonDelay = 0.5f;

    private readonly Node confetti = Celebration.Confetti();
    private Action? actionNext;

    /// <summary>Whether a press of OK is accepted.</summary>
    public bool canClick { get; protected set; }

    public virtual void ClickOk()
    {
        if (!canClick)
            return;
        canClick = false;
        actionNext?.Invoke();
        RemovePopup();
    }

    protected static Task<bool> AwaitOk(Action<Action> show)
    {
        // What follows may open this same popup again, so it has to wait until this one has been removed.
        var dismissed = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        show(() => dismissed.SetResult(true));
        return dismissed.Task;
    }

    protected void Open(Action? onOk)
    {
        Show();
        (actionNext, canClick) = (onOk, true);
    }

    /// <summary>Puts the content on a wash of colour, in front of rays that spread from <paramref name="raysY"/>.</summary>
    protected void Lay(IElement content, Tone tone, float raysY) =>
        this.AsPopup()
            .Add(
                new Box(tone.Lip).Named("BG").Fill().Solid(),
                Celebration.Rays(1400, tone.Face).At(0, raysY).PopsIn(),
                Celebration.Rays(760, Color.White).At(0, raysY).PopsIn(),
                Celebration.Drizzle(),
                confetti,
                content
            );

    protected void CelebrateAgain()
    {
        foreach (var popper in confetti.GetAllInChildren<ParticleEmitter>())
            popper.Play();
    }

    protected CandyButton OkButton() =>
        Theme
            .Button("Common/hooray", width: 300)
            .Named("BtnOk")
            .At(Anchor.Bottom, 0, 84)
            .With(new BackButton())
            .PopsIn(ButtonDelay)
            .OnClick(ClickOk);

    /// <summary>A prize that floats large over a titled panel, with a line about it.</summary>
    protected Node Showcase(string titleTerm, Picture prize, Label line) =>
        new Node("Showcase").Add(
            new Node("Prize").At(0, 200).PopsIn(0.15f).Add(prize.Sized(400).With(new FloatingEffect { amplitude = 8 })),
            Celebration.Twinkles(480, 420).At(0, 220),
            new Dialog(titleTerm, new Vector2(560, 340), close: null)
                .At(0, -240)
                .Add(line.Sized(480, 110).At(0, 50), OkButton())
        );
}
