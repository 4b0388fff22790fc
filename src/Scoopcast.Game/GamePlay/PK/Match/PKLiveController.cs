/*
 * Takes a match from setup to result. SetupPK clears both sides, gives them their cups and starts
 * Intro, which leads to StartMatch. From then on Update runs the clock, and the first IsPkingNow
 * call at or after matchEnd runs EndMatch, whose Ending routine settles the winner and opens the
 * result popup. The flag isPking is true only between StartMatch and EndMatch, or until a reset,
 * and scoring depends on it.
 */
namespace Scoopcast.Game;

/// <summary>The timed match between the player's stream and the rival's. The side with more views wins; a tie is the player's.</summary>
public sealed partial class PKLiveController : Component
{
    private const int LiveStep = 3;
    private const float IntroSeconds = 5;
    private const float CountdownBeat = 0.4f;
    private const float EndPauseSeconds = 2;
    private const float EmoteSeconds = 2;
    private const int HurrySeconds = 3;

    private readonly float m_MatchTime = MyFirebase.GetRemoteConfigFloat("pk_match_time", 15);
    /// <summary>
    /// Feeds the shown clock only; matchEnd decides when the match is over.
    /// </summary>
    private float m_CurrentMatchTime;
    private float matchEnd;
    /// <summary>
    /// The second last written, so that Update sets the text only when it changes. StartMatch puts
    /// in -1, which the clamped time never equals, to force the first write.
    /// </summary>
    private int shownSeconds;

    /// <summary>The match runs: cheers and buffs count.</summary>
    public bool isPking { get; private set; }

    /// <summary>The player has won.</summary>
    public bool matchResult { get; private set; }

    public void SetupPK()
    {
        // Has to come first: it stops the routines on this component, the Intro started below
        // among them, and clears the tables that SetIceCream fills.
        ResetState();
        InGameManager.TIME_START_LIVE = Time.Now;
        SoundConfig.getInstance().PlayMusicPK();
        // The models have to be in place before SetIceCream, which builds the cups from them.
        m_MyChar.m_IceCreamModel = GameDataManager.getInstance().m_MyIceCreamData?.Clone();
        m_OpponentChar.m_IceCreamModel = GameResourceManager.getInstance().GetRandomIceCreamModel();
        m_MyChar.SetIceCream();
        m_OpponentChar.SetIceCream();
        StartRoutine(Intro());
        GameTracking.Track_PK(LiveStep, 0, Tracking_PKStep.Live);
    }

    public void ResetState()
    {
        StopAllRoutines();
        (isPking, m_CurrentMatchTime, m_MyView, m_OpponentView) = (false, 0, 0, 0);
        m_BottomLayout.Active = true;
        m_BuffBtn.ResetState();
        m_MyChar.ResetState();
        m_OpponentChar.ResetState();
        m_TimeTxt.Colored(Palette.Ink).Text = MyUtils.ConvertSecondsToTime(0);
        DressRooms();
        ScoreBar.Reset();
        cheerHint.Hide();
        m_BtnAnimation.ClearTracks();
        m_BtnAnimation.Play(0, "glow", loop: true);
    }

    protected override void OnCreated()
    {
        // One handler for finished cups serves both sides, since each passes its own team along.
        m_MyChar.m_OnClickBtn = OnClickIncView;
        m_MyChar.m_OnEatenIceCream = m_OpponentChar.m_OnEatenIceCream = OnEatenIceCream;
        m_BuffBtn.m_OnClickButton = OnClickUseBuff;
    }

    protected override void Update()
    {
        // Asking in each update also ends the match on time when nobody scores.
        if (!IsPkingNow())
            return;
        m_CurrentMatchTime += Time.Delta;
        int seconds = (int)MathF.Max(0, m_MatchTime - m_CurrentMatchTime);
        if (seconds == shownSeconds)
            return;
        m_TimeTxt.Text = MyUtils.ConvertSecondsToTime(shownSeconds = seconds);
        // The seconds are cut, not rounded, so 3.9 left counts as 3: the clock turns red and
        // pulses from just under four seconds before the end.
        if (seconds > HurrySeconds)
            return;
        m_TimeTxt.Colored(Palette.Alert);
        Pulse(clock);
    }

    private void DressRooms()
    {
        var items = GameResourceManager.getInstance();
        m_OpponentChar.m_Character.SetSkin(Streamer.Rival.Skin);
        Dress(m_OpponentChar, items.GetRandomWall(), items.GetRandomTable());
        Dress(m_MyChar, CharacterPanel.SavedWall, CharacterPanel.SavedTable);

        static void Dress(PKMukbangCharacter side, WallDecoSO? wall, TableDecoSO? table)
        {
            // A wall or table that is not found leaves the picture already there.
            side.Wall.Sprite = wall?.image ?? side.Wall.Sprite;
            side.Table.Sprite = table?.image ?? side.Table.Sprite;
        }
    }

    private IEnumerator<Wait> Intro()
    {
        // The band goes up before the versus screen does, so it is in place when that one leaves,
        // with its text hidden until the first word.
        m_ReadyScreen.SetActive(true);
        m_ReadyText.Hidden();
        m_ParentPopup.ShowPKVsScreen();
        yield return Wait.Seconds(IntroSeconds);
        m_ParentPopup.HidePKVsScreen();
        cheerHint.SetActive(!HasCheered);
        yield return Wait.For(CountDown("ready", LanguageCategory.Common));
        yield return Wait.For(CountDown("set", LanguageCategory.Common));
        yield return Wait.For(CountDown("go", LanguageCategory.PartTimeJob));
        m_ReadyScreen.Hidden();
        StartMatch();
    }

    private IEnumerator<Wait> CountDown(string word, LanguageCategory category)
    {
        SoundConfig.getInstance().PlaySoundTabIngame();
        // Waits until the word has run its course, then a beat more, so that no two words overlap.
        yield return Wait.For(Announce(word, category, CountdownBeat));
        yield return Wait.Seconds(CountdownBeat);
    }

    private IEnumerator<Wait> Announce(string code, LanguageCategory category, float hold) =>
        RisingText.Show(m_ReadyText, LanguageUtils.GetLocalizeShort(code, category), Vector2.Zero, hold);

    private void StartMatch()
    {
        (m_TimeTxt.Text, shownSeconds) = ($"{(int)m_MatchTime}", -1);
        isPking = true;
        m_MyChar.StartPKing();
        m_OpponentChar.StartPKing();
        m_OpponentChar.SetSpeed(MyFirebase.GetRemoteConfigFloat("base_pk_opponent_speed", 1.5f));
        // Has to follow StartPKing, as UseViewBuff does nothing for a side that is not playing.
        // With the default speed of 1.5 the rival eats at 1.5 × 2 = 3 until the buff ends.
        m_OpponentChar.UseViewBuff();
        m_MyView += MyFirebase.GetRemoteConfigInt("pk_my_starter_view", 5000);
        m_OpponentView += MyFirebase.GetRemoteConfigInt("pk_opponent_starter_view", 5000);
        UpdateScore(updateBoth: true);
        StartRoutine(TickViews());
        // Nothing between the setting of isPking and this line may ask IsPkingNow: it would
        // compare with the end of an earlier match, or with zero, and end this one at once.
        // TickViews may start before it because it waits first.
        matchEnd = Time.Now + m_MatchTime;
    }

    /// <summary>Whether the match still runs; the first look once its time is up ends it.</summary>
    private bool IsPkingNow()
    {
        // Cheers, finished cups and ticks all ask here, so that none lands in the frame that shows the match over.
        if (isPking && Time.Now >= matchEnd)
            EndMatch();
        return isPking;
    }

    private void EndMatch()
    {
        // Stops TickViews, and has to come before Ending starts, which it would stop as well.
        StopAllRoutines();
        m_ParentPopup.SetCanClickExit(false);
        m_MyChar.StopPKing();
        m_OpponentChar.StopPKing();
        (m_BottomLayout.Active, isPking) = (false, false);
        StartRoutine(Ending());
    }

    private IEnumerator<Wait> Ending()
    {
        SoundConfig.getInstance().PlaySoundCompleteStep();
        m_ReadyScreen.SetActive(true);
        // Not waited for: the text holds for 2 - 0.4 = 1.6 seconds, while the wait below sets the
        // length of the pause.
        StartRoutine(Announce("time_up", LanguageCategory.PK, EndPauseSeconds - CountdownBeat));
        yield return Wait.Seconds(EndPauseSeconds);
        m_ReadyScreen.Hidden();

        // The extra view lets the numbers agree with the verdict: 9000 against 9000 reaches the
        // result popup as 9001 against 9000, a win.
        if (m_MyView == m_OpponentView)
            m_MyView++;
        matchResult = m_MyView > m_OpponentView;
        m_MyChar.ShowOutcome(matchResult);
        m_OpponentChar.ShowOutcome(!matchResult);
        if (matchResult)
            SoundConfig.getInstance().PlaySoundCheering();
        else
            SoundConfig.getInstance().PlaySoundMissionFail();
        yield return Wait.Seconds(EmoteSeconds);
        ShowResult().Forget();
    }

    /// <summary>
    /// The match popup stays until the result popup's task completes, and is then hidden with its
    /// answer.
    /// </summary>
    private async Task ShowResult() =>
        m_ParentPopup.Hide(await Await(PopupEndLivePK.getInstance().OpenAsync(matchResult, m_MyView, m_OpponentView)));
}
