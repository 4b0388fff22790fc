namespace Scoopcast.Game;

/// <summary>Checks for a network every half minute and on regaining focus, and stops the game while there is none.</summary>
public sealed class MyInternetManager : SingletonObject<MyInternetManager>
{
    private const float m_ScheduleTimeCheckInternet = 30;
    private const int Retries = 3;
    private const float RetrySeconds = 2;

    private int m_RetryCount;
    private float m_DeltaTimeCount;
    private object? ownOverlay;

    public static MyInternetManager getInstance() => getInstance(nameof(MyInternetManager));

    public void StartFlowCheckInternet()
    {
        (m_DeltaTimeCount, m_RetryCount) = (0, Retries);
        HidePopup();
        if (!MyUtils.CheckInternet() && !PopupLoading.IsShowing)
            ownOverlay = PopupLoading.ShowOwn("Loading");
        // Online, as nearly always, the check ends at once, and no routine is made for it every half minute.
        if (MyUtils.CheckInternet())
            Finish();
        else
            StartRoutine(Check());
    }

    protected override void Update()
    {
        m_DeltaTimeCount += Time.RealDelta;
        if (m_DeltaTimeCount >= m_ScheduleTimeCheckInternet)
            StartFlowCheckInternet();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            StartFlowCheckInternet();
    }

    // Hiding a hidden popup would still be announced to everyone who waits for one to close.
    private static void HidePopup()
    {
        if (PopupNoInternet.instance?.IsShowing() == true)
            PopupNoInternet.instance.Hide();
    }

    private IEnumerator<Wait> Check()
    {
        while (!MyUtils.CheckInternet() && m_RetryCount > 0)
        {
            SimpleLog.Log("Check internet: " + m_RetryCount);
            m_RetryCount--;
            yield return Wait.RealSeconds(RetrySeconds);
        }
        Finish();
    }

    private void Finish()
    {
        PopupLoading.HideOwn(ownOverlay);
        if (MyUtils.CheckInternet())
            HidePopup();
        else
            PopupNoInternet.getInstance().Show();
    }
}
