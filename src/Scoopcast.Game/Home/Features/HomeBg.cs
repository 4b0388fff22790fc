namespace Scoopcast.Game;

/// <summary>Lets the game configuration replace home's background by a picture from the content host.</summary>
public sealed class HomeBg : Component
{
    private const float EffectDelay = 0.5f;

    public RemoteImage? m_RemoteImage { get; set; }

    public ParticleEmitter? m_HomeFX { get; init; }

    public void UpdateUI()
    {
        m_RemoteImage ??= Node.GetOrAdd<RemoteImage>();
        m_RemoteImage.LoadConfigured("home_bg");
        if (m_HomeFX is not { } effect)
            return;
        After(
            Wait.RealSeconds(EffectDelay),
            () =>
            {
                effect.Stop();
                effect.Play();
            }
        );
    }

    protected override void OnFirstFrame() => UpdateUI();
}
