namespace Scoopcast.Game;

/// <summary>
/// The character from the waist up, 480 × 570. Her pivot is where she meets the far edge of a table, which is drawn
/// after her. Track 0 carries her breathing and track 1 her face and arms.
/// </summary>
public class CharacterFigure : Component
{
    public const string RigName = "character";

    /// <summary>How far her mouth is above her pivot, at rest and at full size.</summary>
    public const float MouthHeight = 220;

    protected const int BodyTrack = 0;
    protected const int FaceTrack = 1;
    protected const string Idle = "idle";

    /// <summary>A figure that idles in the default skin, as previews show her.</summary>
    public CharacterFigure()
    {
        this.With(m_Character).Pivoted(m_Character.Definition.Origin);
        Wear(Constants.DEFAULT_SKIN);
        StartIdling();
    }

    public Rig m_Character { get; } = new(RigName);

    /// <summary>In world units, as she is posed now.</summary>
    public Vector2 MouthPosition => m_Character.BonePosition("mouth");

    /// <summary>A square picture of her head and shoulders in a skin.</summary>
    public static Sprite Portrait(string? skinName) => RigDefinition.Load(RigName).Portrait(Wearable(skinName));

    /// <summary>Puts a skin on and leaves the tracks alone.</summary>
    public void Wear(string? skinName) => m_Character.SetSkin(Wearable(skinName));

    public void StartIdling()
    {
        m_Character.ClearTracks();
        m_Character.Play(BodyTrack, "body", loop: true);
        PlayFace(Idle);
    }

    protected void WearSavedSkin() => Wear(DBHelper.GetGameData()?.data.current_skin);

    protected TrackEntry PlayFace(string animation) => m_Character.Play(FaceTrack, animation, loop: true);

    protected TrackEntry QueueFace(string animation, float delay, bool loop = true) =>
        m_Character.Queue(FaceTrack, animation, loop, delay);

    private static string Wearable(string? skinName)
    {
        if (string.IsNullOrEmpty(skinName))
            return Constants.DEFAULT_SKIN;
        if (RigDefinition.Load(RigName).SkinNames.Contains(skinName))
            return skinName;
        // A save that was synced from a newer version can name a skin that this one lacks.
        Log.Warning($"The character has no skin '{skinName}'.");
        return Constants.DEFAULT_SKIN;
    }
}
