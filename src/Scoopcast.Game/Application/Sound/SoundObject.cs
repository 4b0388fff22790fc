namespace Scoopcast.Game;

/// <summary>The pooled node that the sound manager plays on.</summary>
[Template("Prefabs/" + SoundManager.objectName)]
internal sealed class SoundObject : Component
{
    public SoundObject() => this.With(new AudioSource());
}
