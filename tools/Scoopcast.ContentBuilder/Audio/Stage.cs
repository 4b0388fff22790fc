/*
 * Collects sounds in a left, a right and a room buffer of one fixed length, where whatever passes
 * the end wraps to the start. Record comes once, after the last Add, because it mixes the echo
 * into the same buffers that it hands to the Master.
 */
namespace Scoopcast.ContentBuilder;

/// <summary>The stereo loop that a score's players sound into, and the room around them.</summary>
internal sealed class Stage(int length)
{
    private readonly float[] left = new float[length];
    private readonly float[] right = new float[length];
    private readonly float[] toRoom = new float[length];

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public void Add(Placed sound, float pan, float room)
    {
        // The squares of the two shares add up to 1, so loudness holds across the pan: the centre
        // gives each side about 0.71, and -1 gives the left everything.
        var (rightShare, leftShare) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        Signal.Add(left, sound.Position, sound.Samples, sound.Gain * leftShare);
        Signal.Add(right, sound.Position, sound.Samples, sound.Gain * rightShare);
        if (room > 0)
            Signal.Add(toRoom, sound.Position, sound.Samples, sound.Gain * room);
    }

    public Master Record(float decibels)
    {
        float[][] echo = Room.Echo(toRoom, loops: true);
        Signal.Add(left, 0, echo[0], 1);
        Signal.Add(right, 0, echo[1], 1);
        var master = new Master([left, right]);
        // The window is the whole loop, so the level is the average over the piece and not that of
        // its loudest moment.
        master.Level(decibels, length);
        return master;
    }
}
