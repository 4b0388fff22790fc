namespace Scoopcast.Game;

/// <summary>Which sound a <see cref="SoundButton"/> makes.</summary>
public enum ButtonSoundType
{
    Click,
    Tab,
    TabIngame,
}
