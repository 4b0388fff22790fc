/*
 * Steps through a list of decorations, showing one at a time with sound and animation. The
 * overloads of Show and ShowAsync all lead to the Show that takes a list, which stores the list
 * and the callback and starts at position 0. Each press of the button asks ShowItem for the next
 * position, and running past the end closes the popup and calls back.
 */
namespace Scoopcast.Game;

/// <summary>Presents a new decoration, or several one after another.</summary>
[Template(TemplatePath)]
public sealed class PopupGetRewardDeco : SingletonPopup<PopupGetRewardDeco>
{
    private const string TemplatePath = "Prefabs/UI/Common/" + nameof(PopupGetRewardDeco);

    private readonly DecoPreview preview = new(440, 360) { IsLively = true };
    private readonly Label m_BuyTxt = Theme.Body(size: 42).Colored(Palette.Accent);
    private readonly AnimShowUI uiAnimation = new();
    private Action? ContinueAction;
    private IReadOnlyList<DecoRewardShowItem> listShowItems = [];
    private int currentIndex;

    public PopupGetRewardDeco()
    {
        this.Dialog("Deco/reward_title", 540, 680, Close, PopupOrder.TransparentInfo4)
            .Add(
                Theme.Card(460, 380, Palette.Lemon).At(0, 82).With(uiAnimation).Add(preview),
                Celebration.Twinkles(460, 380).At(0, 82),
                m_BuyTxt.Sized(460, 60).At(0, -154),
                Theme.Button("Common/hooray", width: 300).Named("BtnOk").At(Anchor.Bottom, 0, 88).OnClick(OnClickBtn)
            );
        Node.Find("BG")?.Add(Celebration.Rays(1200));
        this.Add(Celebration.Confetti());
    }

    public static PopupGetRewardDeco getInstance() => getInstance(TemplatePath, nameof(PopupGetRewardDeco));

    public Task ShowAsync(DecoItemType type, int index) => ShowAsync([new DecoRewardShowItem(type, index)]);

    public Task ShowAsync(IReadOnlyList<DecoRewardShowItem>? items)
    {
        var closed = new TaskCompletionSource();
        Show(items, closed.SetResult);
        return closed.Task;
    }

    public void Show(DecoItemType type, int index, Action? onClosed) =>
        Show([new DecoRewardShowItem(type, index)], onClosed);

    /// <summary>
    /// A null or empty list closes at once: ShowItem(0) finds 0 &gt;= 0, so onClosed still runs and
    /// a waiting task completes.
    /// </summary>
    public void Show(IReadOnlyList<DecoRewardShowItem>? items, Action? onClosed)
    {
        Show();
        (listShowItems, ContinueAction) = (items ?? [], onClosed);
        ShowItem(0);
    }

    /// <summary>
    /// With three items, two presses show positions 1 and 2; the third asks for 3, which closes the
    /// popup.
    /// </summary>
    public void OnClickBtn() => ShowItem(currentIndex + 1);

    /// <summary>
    /// Also reached from the dialog before the last item, in which case the rest are skipped. The
    /// callback is cleared before it is called, so it runs once for each Show.
    /// </summary>
    public void Close()
    {
        (var onClosed, ContinueAction) = (ContinueAction, null);
        Hide();
        onClosed?.Invoke();
    }

    private void ShowItem(int position)
    {
        if (position >= listShowItems.Count)
        {
            Close();
            return;
        }
        // currentIndex moves only after the range check, so it stays a valid position in the list.
        var (type, index) = listShowItems[currentIndex = position];
        uiAnimation.StartAnim(ignoreTimeScale: true);
        SoundConfig.getInstance().PlaySoundSuccess();
        m_BuyTxt.Text = preview.Show(type, index) ?? "";
    }
}
