/*
 * Shows a decoration with its price and hands the player's yes or no to the caller. ShowAsync
 * wraps the callback form of Show in a task. The confirm button and closing both end in Answer,
 * which hides the popup and reports true or false. No gold is spent here: the caller acts on the
 * answer.
 */
namespace Scoopcast.Game;

/// <summary>Asks whether to spend gold on a decoration.</summary>
[Template(TemplatePath)]
public sealed class PopupConfirmBuyDeco : SingletonPopup<PopupConfirmBuyDeco>
{
    private const string TemplatePath = "Prefabs/UI/Common/" + nameof(PopupConfirmBuyDeco);

    private readonly DecoPreview preview = new(400, 300);
    private readonly Label m_BuyTxt = Theme.Body(size: 30);
    private readonly CandyButton buy = Theme.Button(null, Tone.Gold, 300, icon: "gold");
    private Action<bool>? ContinueAction;

    public PopupConfirmBuyDeco() =>
        this.Dialog("Deco/purchase_title", 540, 650, Close)
            .With(new MrecSlot(nameof(PopupConfirmBuyDeco)))
            .Add(
                Theme.Card(420, 320).At(0, 94).Add(preview),
                m_BuyTxt.Sized(460, 92).At(0, -124),
                buy.Named("BtnConfirm").At(Anchor.Bottom, 0, 88).OnClick(ClickContinue)
            );

    private Label m_Price => buy.Caption;

    public static PopupConfirmBuyDeco getInstance() => getInstance(TemplatePath, nameof(PopupConfirmBuyDeco));

    public Task<bool> ShowAsync(DecoItemType type, int index, int price)
    {
        var answer = new TaskCompletionSource<bool>();
        // SetResult throws when called twice; Answer drops the callback after one use, which keeps
        // that from happening.
        Show(type, index, price, answer.SetResult);
        return answer.Task;
    }

    public void Show(DecoItemType type, int index, int price, Action<bool>? onAnswer)
    {
        Show();
        ContinueAction = onAnswer;
        string? name = preview.Show(type, index);
        if (name is not null)
            m_Price.Text = $"{price}";
        m_BuyTxt.Text = LanguageUtils
            .GetLocalizeString("purchase_item_decor", "Do you want to purchase {value}?", LanguageCategory.Deco)
            .Replace("{value}", name);
    }

    public void ClickContinue() => Answer(true);

    public void Close() => Answer(false);

    /// <summary>
    /// The callback leaves the field before it is called. A second click then finds null, and a
    /// callback that opens the popup again does not lose its new callback.
    /// </summary>
    private void Answer(bool yes)
    {
        (var onAnswer, ContinueAction) = (ContinueAction, null);
        Hide();
        onAnswer?.Invoke(yes);
    }
}
