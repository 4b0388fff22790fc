namespace Scoopcast.ContentBuilder;

/// <summary>Turns a <c>sound</c> block into the samples of an effect or a voice.</summary>
internal static class Recipe
{
    private const float DefaultLevel = -15;

    /// <summary>The ear judges a short sound by about this many seconds around its loudest moment.</summary>
    private const float LoudnessWindow = 0.15f;
    private const float RoomTail = 0.8f;

    public static Master Render(Statement block, Orchestra orchestra)
    {
        int? loop = block.Number("loop") is { } seconds ? Signal.Samples(seconds) : null;
        float level = block.Number("level") ?? DefaultLevel;
        float room = block.Number("room") ?? 0;
        block.End();

        float[] samples = new Instrument(block, orchestra, loop).Play(Layer.Plain, Signal.ChanceFor(block.Name));
        if (Array.TrueForAll(samples, sample => sample == 0))
            throw block.Fault($"'{block.Name}' is silent");
        if (room > 0)
        {
            Array.Resize(ref samples, loop ?? samples.Length + Signal.Samples(RoomTail));
            Signal.Add(samples, 0, Room.Echo(samples, loop.HasValue)[0], room);
        }

        var master = new Master([samples]);
        master.Level(level, Signal.Samples(LoudnessWindow));
        if (loop is null)
            master.TrimSilence();
        return master;
    }
}
