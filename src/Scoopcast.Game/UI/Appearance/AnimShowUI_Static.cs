namespace Scoopcast.Game;

/// <summary>Grows or slides its element in whenever it is shown, always to where the element was on its first frame.</summary>
public sealed class AnimShowUI_Static : Appearance
{
    /// <summary>How far a slide reaches, in the element's widths or heights.</summary>
    public float m_DeltaNum { get; set; } = UsualReach;
    public bool isDataInited { get; private set; }

    /// <summary>Takes the element's present place as its resting place, and appears there.</summary>
    public void ResetData()
    {
        InitData();
        StartAnim();
    }

    public override void StartAnim(bool ignoreTimeScale = true)
    {
        if (!isDataInited || !MayAnimate(ignoreTimeScale) || IS_ANIM_RUNNING)
            return;
        IS_ANIM_RUNNING = true;
        if (m_ForceSetActive)
            Node.Active = true;
        PutAtStart();
        if (Node.ActiveInHierarchy)
            StartRoutine(Appear(ignoreTimeScale));
        else
            IS_ANIM_RUNNING = false;
    }

    public override void AnimHide()
    {
        if (!isDataInited)
            InitData();
        Cancel();
        PutAtRest();
        MoveToStart(m_AnimType == AnimType.Scale ? Ease.InBack : Ease.OutBack);
    }

    protected override void OnEnabled() => StartAnim();

    protected override void OnFirstFrame()
    {
        if (!isDataInited)
            InitData();
        StartAnim();
    }

    protected override void OnDisabled() => Cancel();

    private void InitData()
    {
        ReadRestingState(m_DeltaNum);
        isDataInited = true;
    }

    private void Cancel()
    {
        IS_ANIM_RUNNING = false;
        StopAllRoutines();
    }

    private IEnumerator<Wait> Appear(bool ignoreTimeScale)
    {
        yield return Wait.Seconds(m_DelayAnim, ignoreTimeScale);
        MoveToRest();
        yield return Wait.Seconds(m_TimeAnim);
        Finish();
    }
}
