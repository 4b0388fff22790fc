using System.Collections.Immutable;

namespace Scoopcast.Game;

public sealed partial class SceneSplash
{
    /// <summary>The seconds of game time in which one phase fills.</summary>
    public const float PHRASE_TIME = 1.5f;

    private const float StartPercent = 5;

    // A phase stops short of its end, so that the bar never claims more than is done.
    private const float MostOfAPhase = 0.95f;

    /// <summary>Each phase's share of the bar.</summary>
    public static readonly ImmutableArray<float> LOADING_PHARASE_PERCENT = [20, 40, 20, 10, 10];

    private int loading_phrase;
    private float loading_time_start;
    private float loadingProgress;

    protected override void Update()
    {
        if (loading_phrase >= LOADING_PHARASE_PERCENT.Length || view.IsLeaving)
            return;
        float done = MathF.Min((Time.Now - loading_time_start) / PHRASE_TIME, MostOfAPhase);
        view.Progress = (LOADING_PHARASE_PERCENT[loading_phrase] * done + loadingProgress) / 100;
    }

    private void ResetLoading() => BeginPhase(0, StartPercent);

    private void NextPhraseLoading()
    {
        int next = loading_phrase + 1;
        SimpleLog.Log("next phrase", next);
        BeginPhase(next, LOADING_PHARASE_PERCENT.Take(next).Sum());
    }

    private void BeginPhase(int phase, float percent)
    {
        (loading_phrase, loading_time_start, loadingProgress) = (phase, Time.Now, percent);
        view.Progress = percent / 100;
    }
}
