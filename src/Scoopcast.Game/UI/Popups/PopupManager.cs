namespace Scoopcast.Game;

/// <summary>The registry of open popups: which there are, which is on top, and their transparency during a capture.</summary>
public sealed class PopupManager : SingletonObject<PopupManager>
{
    private readonly List<PopupInfo> m_PopupHistory = [];

    public static PopupManager Instance => getInstance(nameof(PopupManager));

    /// <summary>One item for each show that no hide has followed yet.</summary>
    public List<PopupStackItem> m_StackPopupOrder { get; } = [];

    public bool IS_HIDING_POPUPS { get; private set; }

    public void OnShowPopup(Node? popup)
    {
        if (!popup.IsAlive())
        {
            Log.Error("Error showing popup: it does not exist");
            return;
        }
        var layer = popup.GetOrAdd<Layer>();
        popup.Get<PopupOrderController>()?.UpdateOrder();
        m_StackPopupOrder.Add(new PopupStackItem(popup, layer.Order));

        var group = popup.Get<FadeGroup>();
        group?.Alpha = IS_HIDING_POPUPS ? 0 : 1;
        // No query looks at hidden entries, and a popup shown again gets its transparency above.
        m_PopupHistory.RemoveAll(entry => !entry.IsVisible);
        m_PopupHistory.Add(new PopupInfo(popup, layer.Order, popup.Name, group is not null));
    }

    /// <summary>Every entry with the popup's name counts as hidden, so one hide answers any number of shows.</summary>
    public void OnHidePopup(Node? popup)
    {
        if (popup is null)
        {
            SimpleLog.LogError("Error hiding popup: it does not exist");
            return;
        }
        foreach (var entry in FindVisiblePopupById(popup.Name))
            entry.IsVisible = false;
        m_StackPopupOrder.RemoveAll(item => item.PopupObject == popup);
    }

    public List<PopupInfo> FindVisiblePopupById(string popupId) =>
        m_PopupHistory.FindAll(entry => entry.IsVisible && entry.PopupId == popupId);

    public List<PopupInfo> GetVisiblePopups() => m_PopupHistory.FindAll(entry => entry.IsVisible);

    public int GetVisiblePopupCount()
    {
        int count = 0;
        foreach (var entry in m_PopupHistory)
            count += entry.IsVisible ? 1 : 0;
        return count;
    }

    /// <summary>Of popups with the highest order, the one shown last.</summary>
    public PopupInfo? GetTopVisiblePopup() => GetVisiblePopups().OrderBy(entry => entry.SortingOrder).LastOrDefault();

    /// <summary>The highest order of any open popup; 0 with none.</summary>
    public int GetLastSortingOrder()
    {
        m_StackPopupOrder.Sort(static (a, b) => b.SortingOrder.CompareTo(a.SortingOrder));
        return m_StackPopupOrder is [var top, ..] ? top.SortingOrder : 0;
    }

    public void HideAllPopups()
    {
        foreach (var entry in GetVisiblePopups().Where(entry => entry.IsVisible && entry.PopupObject.IsAlive()))
        {
            entry.IsVisible = false;
            if (entry.PopupObject.Get<ISingletonPopup>() is { } popup)
                popup.Hide();
            else
                entry.PopupObject.Active = false;
        }
        ResetPopupCount();
    }

    public void ResetPopupCount()
    {
        m_StackPopupOrder.Clear();
        m_PopupHistory.Clear();
    }

    /// <summary>Makes the popups that have a fade group transparent, for a screen capture.</summary>
    public void GetAllPopupInvisible() => SetHiding(true);

    public void GetAllPopupVisible() => SetHiding(false);

    private void SetHiding(bool hiding)
    {
        IS_HIDING_POPUPS = hiding;
        foreach (var entry in m_PopupHistory.Where(entry => entry.hasCanvasGroup))
            entry.PopupObject.Get<FadeGroup>()?.Alpha = hiding ? 0 : 1;
    }

    public sealed record PopupStackItem(Node PopupObject, int SortingOrder);

    public sealed record PopupInfo(Node PopupObject, int SortingOrder, string PopupId, bool hasCanvasGroup)
    {
        public bool IsVisible { get; internal set; } = true;
    }
}
