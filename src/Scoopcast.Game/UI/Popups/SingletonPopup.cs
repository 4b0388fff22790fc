namespace Scoopcast.Game;

/// <summary>A popup as the registry sees it.</summary>
public interface ISingletonPopup
{
    void Hide();
}

/// <summary>The base of the popups: built hidden from a template on first use, then shown and hidden until removed.</summary>
public abstract class SingletonPopup<T> : Singleton<T>, ISingletonPopup
    where T : SingletonPopup<T>
{
    /// <summary>Off for overlays that come and go without the registry, the popup events and the sound.</summary>
    protected bool m_IsPopup = true;

    protected bool m_IsShowing;

    public static T getInstance(string path, string name) =>
        instance ?? Install((GameUtils.LoadPrefabUI(name, path) ?? Templates.Load(path)).Build().Hidden(), name);

    public virtual bool IsShowing() => Node.ActiveInHierarchy && m_IsShowing;

    public override void Show()
    {
        if (!IsDestroyed)
        {
            // Of popups with one sorting order, the one shown last is on top.
            Node.BringToFront();
            base.Show();
            if (m_IsPopup)
            {
                PopupManager.Instance.OnShowPopup(Node);
                IngameNotificationCenter.DefaultCenter.PostNotification(GameEvent.POPUP_SHOW);
                SoundConfig.getInstance().PlaySoundPopup();
            }
        }
        m_IsShowing = true;
    }

    public override void Hide()
    {
        if (!IsDestroyed)
        {
            base.Hide();
            if (m_IsPopup)
            {
                PopupManager.Instance.OnHidePopup(Node);
                IngameNotificationCenter.DefaultCenter.PostNotification(GameEvent.POPUP_HIDE);
            }
        }
        m_IsShowing = false;
    }

    /// <summary>Hides and destroys the popup; the next use builds a fresh one.</summary>
    public virtual void RemovePopup() =>
        Guard.Run(() =>
        {
            if (Node.ActiveInHierarchy)
                Hide();
            ReleaseInstance();
        });

    /// <summary>Destroys the popup without telling anyone.</summary>
    public void ReleaseInstance() => DestroyInstance();

    public virtual void OnBackPress() { }

    /// <summary>Adds nothing: the theme's buttons come with their sound and motion.</summary>
    public void AddCommonComponentsForButtons() { }
}
