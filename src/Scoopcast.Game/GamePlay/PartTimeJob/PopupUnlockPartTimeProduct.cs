/*
 * Shows a dialog with two ways out, each with its own callback. The caller uses the Show overload
 * that takes both, and the buttons reach them through OnClickGoToShop and OnClickClose. The
 * instance is shared, so each such call replaces the callbacks of the one before.
 */
namespace Scoopcast.Game;

/// <summary>Tells the player that their new recipes are on sale, and offers the way to the supermarket.</summary>
[Template(TemplatePath)]
public sealed class PopupUnlockPartTimeProduct : SingletonPopup<PopupUnlockPartTimeProduct>
{
    private const string TemplatePath = PJAssets.Prefabs + nameof(PopupUnlockPartTimeProduct);

    private Action? _onClickGoto;
    private Action? _onClickClose;

    public PopupUnlockPartTimeProduct()
    {
        this.Dialog("PartTimeJob/new_products_title", 560, 680, OnClickClose)
            .Add(
                Celebration.Rays(400).At(0, 110),
                new Picture("food/strawberry_ice_cream/shelf").Sized(170).At(-168, 72).Rotated(8).PopsIn(0.2f),
                new Picture("food/chocolate_cake/shelf").Sized(170).At(168, 72).Rotated(-8).PopsIn(0.3f),
                new Picture("kitchen/methods/freezing").Sized(280).At(0, 120),
                Theme.Body("PartTimeJob/new_products_message", 28).Sized(470, 116).At(0, -104),
                Theme.Button("PartTimeJob/go_to_shop", width: 380).At(0, -236).OnClick(OnClickGoToShop)
            );
        this.Add(Celebration.Confetti());
    }

    public static PopupUnlockPartTimeProduct getInstance() =>
        getInstance(TemplatePath, nameof(PopupUnlockPartTimeProduct));

    /// <summary>
    /// Either callback may be null, in which case its button only hides the popup.
    /// </summary>
    public void Show(Action? onClickGotoShop, Action? onClickClose)
    {
        Show();
        (_onClickGoto, _onClickClose) = (onClickGotoShop, onClickClose);
    }

    /// <summary>
    /// The callback runs first, while this popup is still open, and the popup hides after it
    /// returns. From the job, that means the job has already closed by then.
    /// </summary>
    public void OnClickGoToShop()
    {
        _onClickGoto?.Invoke();
        Hide();
    }

    /// <summary>
    /// Also the handler of the dialog's own close button, so closing there still runs the caller's
    /// callback. For the job, this is what lets it finish closing.
    /// </summary>
    public void OnClickClose()
    {
        _onClickClose?.Invoke();
        Hide();
    }
}
