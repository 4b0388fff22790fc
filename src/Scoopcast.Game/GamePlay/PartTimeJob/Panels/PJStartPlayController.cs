/*
 * Builds the dialog once in its constructor: a picture of waiting customers, three lines of
 * instructions and three buttons. Each button is bound to a public OnClick method, which invokes
 * whatever callback its setter stored last. The owner therefore sets callbacks after construction,
 * and Show and Hide only switch the node on and off.
 */
namespace Scoopcast.Game;

/// <summary>The panel before a session, which explains the job and offers to start it.</summary>
public sealed class PJStartPlayController : Component
{
    private Action? _onClickStartGame;
    private Action? _onClickHome;
    private Action? _onClickIngredientHint;

    /// <summary>
    /// The dialog gets no close handler; the home button carries the BackButton instead. The
    /// callback fields are still null here, which is why the buttons are bound to methods that read
    /// them at the tap.
    /// </summary>
    public PJStartPlayController() =>
        this.Dialog("PartTimeJob/title", 570, 900, close: null, PopupOrder.FullScreen)
            .At(0, -10)
            .Add(
                Queue().At(0, 262),
                Step("ui/icons/comment", "PartTimeJob/how_to_order").At(0, 80),
                Step("kitchen/ingredients/strawberries", "PartTimeJob/how_to_pick").At(0, -8),
                Step("kitchen/methods/baking", "PartTimeJob/how_to_cook").At(0, -96),
                Theme.Button("PartTimeJob/start", width: 340, height: 104).At(0, -222).OnClick(OnClickStartGame),
                Theme.IconButton("home").At(-160, -350).With(new BackButton()).OnClick(OnClickHome),
                Theme
                    .Button("PartTimeJob/ingredients", Tone.Lilac, 300, 80, "info")
                    .At(48, -350)
                    .OnClick(OnClickIngredientHint)
            );

    /// <summary>
    /// Replaces the earlier callback, since only one is kept. Until one is set, the tap does
    /// nothing.
    /// </summary>
    public PJStartPlayController SetOnClickStartGame(Action onClick)
    {
        _onClickStartGame = onClick;
        return this;
    }

    public PJStartPlayController SetOnClickHome(Action onClick)
    {
        _onClickHome = onClick;
        return this;
    }

    public PJStartPlayController SetOnClickIngredientHint(Action onClick)
    {
        _onClickIngredientHint = onClick;
        return this;
    }

    /// <summary>
    /// Prepares nothing, because the constructor has built the whole panel; it only keeps the call
    /// chain going.
    /// </summary>
    public PJStartPlayController Initialize() => this;

    public void OnClickStartGame() => _onClickStartGame?.Invoke();

    public void OnClickHome() => _onClickHome?.Invoke();

    public void OnClickIngredientHint() => _onClickIngredientHint?.Invoke();

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>
    /// The outer two stand 166 to either side and idle. The happy one has no offset, so it stays in
    /// the middle.
    /// </summary>
    private static PJShopWindow Queue() =>
        new(
            510,
            250,
            PJCustomerLooks.Extra("Granny", 0.38f, PJCustomerController.IDLE_ANIMATION).At(-166, 0),
            PJCustomerLooks.Extra("Dj", 0.38f, PJCustomerController.IDLE_ANIMATION).At(166, 0),
            PJCustomerLooks.Extra("Kid", 0.38f, PJCustomerController.HAPPY_ANIMATION)
        );

    private static Node Step(string picture, string term) =>
        new Node("Step").Add(
            new Box(Palette.PinkTint, Box.Round).Sized(80).At(-208, 0).Add(new Picture(picture).Sized(62)),
            Theme.Body(term).Aligned(Anchor.Left).Sized(404, 76).At(50, 0)
        );
}
