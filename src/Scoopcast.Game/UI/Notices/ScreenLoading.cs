/*
 * Covers a scene change from before the load until shortly after it. LoadScene shows the screen,
 * waits out a lead-in in real time, then StartLoad hands the scene to MySceneManager, which
 * reports back through UpdateProgress and a completion callback. AnimShow and AnimHide can also be
 * called on their own, and m_ShowLoadingImg, set by AnimShow, decides how AnimHide ends.
 */
namespace Scoopcast.Game;

/// <summary>The full screen, with a progress bar, that covers the loading of a scene.</summary>
[Template(TemplatePath)]
public sealed partial class ScreenLoading : SingletonObject<ScreenLoading>
{
    private const string TemplatePath = "Prefabs/Manager/ScreenLoading";
    private const float LeadInSeconds = 1.75f;
    private const float LingerSeconds = 0.5f;
    private const float BannerLingerSeconds = 1.5f;
    private const float LastShownProgress = 0.95f;

    /// <summary>
    /// Matches against the existing instance, so asking doesn't build the screen, and the answer is
    /// false when there is none.
    /// </summary>
    public static bool IS_SHOWING_LOADING_IMG => instance is { m_ShowLoadingImg: true, m_Root.Active: true };

    public string m_SceneName { get; private set; } = "";

    /// <summary>Keeps the screen up longer after the load.</summary>
    public bool m_ShowBanner { get; set; }
    public bool m_ShowLoadingImg { get; private set; } = true;

    public static ScreenLoading getInstance() => getInstance(TemplatePath, nameof(ScreenLoading));

    /// <param name="autoHideLoading">Off: the screen stays until <see cref="AnimHide"/>.</param>
    /// <param name="disableAds">The screen shows no ads either way.</param>
    public void LoadScene(string sceneName, bool autoHideLoading, bool disableAds)
    {
        SimpleLog.Log("Loading Scene:", sceneName);
        m_SceneName = sceneName;
        m_SplashLoader.UpdateUI();
        AnimShow(true);
        After(Wait.RealSeconds(LeadInSeconds), () => StartLoad(autoHideLoading));
    }

    public void AnimShow(bool showLoadingImage)
    {
        m_ShowLoadingImg = showLoadingImage;
        // Empties the bar and also brings it back, since the end of an earlier load may have
        // hidden it.
        UpdateProgress(0);
        (m_Root.Active, m_PanelLoadingImg.Active) = (true, showLoadingImage);
        autoLoopAnim.PlayAnim();
    }

    public void AnimHide()
    {
        // A repeated hide, or one before any show, ends here.
        if (!m_Root.ActiveInHierarchy)
            return;
        if (m_ShowLoadingImg)
            m_Root.Active = false;
        else
            After(Wait.NextFrame, () => m_Root.Active = false);
    }

    public void UpdateProgress(float progress)
    {
        m_PrgBar.FillAmount = progress;
        // The bar shows at 0.95 and is gone at 0.96, so it is hidden before the load reports 1.
        m_PrgBar.SetActive(progress <= LastShownProgress);
    }

    private void StartLoad(bool autoHide)
    {
        SimpleLog.Log("Start Load Scene", m_SceneName);
        MySceneManager
            .getInstance()
            .LoadSceneAsync(
                m_SceneName,
                UpdateProgress,
                () =>
                {
                    // The banner flag is read when the load completes, so it can still be set
                    // during loading: 1.5 seconds with it, 0.5 without.
                    if (autoHide)
                        After(Wait.RealSeconds(m_ShowBanner ? BannerLingerSeconds : LingerSeconds), AnimHide);
                }
            );
    }
}
