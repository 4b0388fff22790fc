/*
 * Each pick shows a sprite and then schedules the next through CallFuncDelay, so the chain that
 * starts on the first frame keeps itself going until the component is destroyed or the list is
 * empty.
 */
namespace Scoopcast.Game;

/// <summary>Shows another picture of a list, picked at random, every few seconds.</summary>
public sealed class RandomImage(Picture picture) : Component
{
    private Routine? nextPick;

    public Picture m_Img { get; } = picture;
    public List<Sprite?> m_ListImages { get; } = [];
    public float m_Duration { get; set; } = 5;

    public void LoadRandomImage()
    {
        // Dropping the pending pick first keeps a call from outside from starting a second chain
        // beside it.
        nextPick?.Stop();
        if (IsDestroyed || m_ListImages.Count == 0)
            return;
        // A null entry leaves the current sprite up for that turn.
        m_Img.Sprite = Chance.Pick(m_ListImages) ?? m_Img.Sprite;
        nextPick = CallFuncDelay.CallFunc(m_Duration, true, LoadRandomImage);
    }

    protected override void OnFirstFrame() => LoadRandomImage();
}
