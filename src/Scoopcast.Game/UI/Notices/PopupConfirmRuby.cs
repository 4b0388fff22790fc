namespace Scoopcast.Game;

/// <summary>Asks whether to spend rubies on an item.</summary>
[Template(TemplatePath)]
public sealed class PopupConfirmRuby : RubyConfirmation<PopupConfirmRuby>
{
    private const string TemplatePath = "Prefabs/UI/Common/PopupConfirmRuby";

    private Action<bool>? ContinueAction;

    public PopupConfirmRuby() => RubyButton.OnClick(ClickContinue);

    public static PopupConfirmRuby getInstance() => getInstance(TemplatePath, nameof(PopupConfirmRuby));

    /// <summary>True when the player goes ahead. The popup is gone by then.</summary>
    public static Task<bool> ShowAsync(IElement? item, ConfirmItemData data)
    {
        var choice = new TaskCompletionSource<bool>();
        getInstance().Show(item, data, choice.SetResult);
        return choice.Task;
    }

    /// <param name="item">Shown as a copy; without one the data's message is.</param>
    public void Show(IElement? item, ConfirmItemData data, Action<bool>? OnContinueAction)
    {
        ContinueAction = OnContinueAction;
        ShowItem(item, data);
        Show();
    }

    public void ClickContinue() => Choose(true);

    public override void Close() => Choose(false);

    private void Choose(bool buys)
    {
        RemovePopup();
        ContinueAction?.Invoke(buys);
    }
}
