/*
 * Plays the unlock animation of one feature, chosen by the rig's skin. RegisterAll stores a
 * template under PathOf for each feature with an unlock popup, and
 * GameFeaturesUtils.GetFeatureAnim builds copies from that same path.
 */
namespace Scoopcast.Game;

/// <summary>A padlock that bursts and leaves a feature's icon floating in its place.</summary>
public sealed class AnimUnlock : Component
{
    private readonly Rig rig = new("feature_unlock");

    public AnimUnlock(GameFeature feature)
    {
        rig.SetSkin(feature.ToString());
        this.With(rig);
    }

    public float m_AppearTime { get; init; } = 2;

    public bool m_HaveAppear { get; init; } = true;

    public static string PathOf(GameFeature feature) => $"Prefabs/GameFeatureAnim/anim_{feature}";

    public static void RegisterAll()
    {
        foreach (var feature in Enum.GetValues<GameFeature>().Where(GameFeaturesUtils.IsFeatureShowPopupUnlock))
            Templates.Register(PathOf(feature), () => new AnimUnlock(feature) { m_AppearTime = 1.3f });
    }

    protected override void OnEnabled()
    {
        rig.ClearTracks();
        if (m_HaveAppear)
            rig.Play(0, "appear");
        // After "appear" on track 0, idle loops beside it on track 1; without it, idle takes track
        // 0.
        rig.Play(m_HaveAppear ? 1 : 0, "idle", loop: true);
    }
}
