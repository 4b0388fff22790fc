namespace Scoopcast.Game;

// How fast she eats, and her chat and hearts with her: a normal speed, a buff, and a short spurt after each cheer.
public sealed partial class PKMukbangCharacter
{
    public const float BuffSeconds = 5;

    private const float speedUpTime = 0.5f;
    private const float m_SpeedUpTimeScale = 1.5f;
    private const float m_SpeedUpEmojiTimeScale = 3;
    private const float m_SpeedUpLiveChatTimeScale = 3;

    private float m_NormalSpeed = 1;
    private float m_BuffSpeed;
    private float timeLastPressButton;
    private Routine? buffTimer;

    public bool isSpeedingUp { get; private set; }

    /// <summary>The factor on her spoon and her chewing.</summary>
    public float speed { get; private set; } = 1;

    /// <summary>What a buff adds to the factor on her side's view gains.</summary>
    public float ViewMultiplier { get; private set; }

    private float BuffedSpeed => m_NormalSpeed * (1 + m_BuffSpeed);

    /// <summary>A cheer for her.</summary>
    public void OnClickBtn()
    {
        if (!m_IsPKing)
            return;
        m_OnClickBtn?.Invoke(m_Faction);
        (isSpeedingUp, timeLastPressButton) = (true, Time.Now);
        NormalizeSpeed();
    }

    public void UseViewBuff()
    {
        if (!m_IsPKing)
            return;
        SetBuffSpeed(1);
        ViewMultiplier = MyFirebase.GetRemoteConfigFloat("pk_view_buff", 1);
        boost.Launch(1 + ViewMultiplier);
        buffTimer?.Stop();
        buffTimer = After(Wait.Seconds(BuffSeconds), EndViewBuff);
    }

    public void SetSpeed(float normalSpeed)
    {
        m_NormalSpeed = normalSpeed;
        NormalizeSpeed();
    }

    public void SetBuffSpeed(float factor)
    {
        m_BuffSpeed = factor;
        NormalizeSpeed();
    }

    public void NormalizeSpeed()
    {
        m_ParticleEmoji.Style = m_ParticleEmoji.Style with { Rate = baseParticle * Paced(m_SpeedUpEmojiTimeScale) };
        m_LiveChat.TimeScale = Paced(m_SpeedUpLiveChatTimeScale);
        speed = Paced(m_SpeedUpTimeScale);
        SetMotionSpeed(speed);
    }

    /// <summary>Hurries the spoon or the chewing that is under way, and nothing else.</summary>
    public void SpeedUp() => SetMotionSpeed(BuffedSpeed * m_SpeedUpTimeScale);

    private float Paced(float whileSpedUp) => BuffedSpeed * (isSpeedingUp ? whileSpedUp : 1);

    private void SetMotionSpeed(float timeScale)
    {
        if (m_CharacterState == PKCharacterState.Eating)
            m_EatingTrack?.TimeScale = timeScale;
        m_SpoonSequence?.AtSpeed(timeScale);
    }

    private void EndStaleSpeedUp()
    {
        if (!isSpeedingUp || Time.Now - timeLastPressButton < speedUpTime)
            return;
        isSpeedingUp = false;
        NormalizeSpeed();
    }

    private void EndViewBuff()
    {
        ViewMultiplier = 0;
        boost.End();
        SetBuffSpeed(0);
    }
}
