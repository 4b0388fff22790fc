/*
 * Turns a channel's text into a RigChannel, or a list of timed names into events. Both split at
 * commas and pass each item through Timed; Channel then has Key read the value according to the
 * property. Malformed text throws InvalidDataException.
 */
namespace Scoopcast.Engine;

/// <summary>Reads the short notation of keys, as in "0: 0 140, 0.8: 0 0 out, repeat".</summary>
internal static class RigKeyReader
{
    /// <summary>
    /// Stands for "none" in a swap; real indexes start at 0.
    /// </summary>
    private const int NoBone = -1;

    public static RigChannel Channel(RigBone bone, BoneProperty property, string text)
    {
        string[] items = Split(text, ',');
        // Stays null without "repeat". A bare "repeat" gives 0 and "repeat 0.5" gives 0.5, and the
        // item is dropped so that it isn't read as a key.
        float? phase = null;
        if (items is [.., var last] && Split(last, ' ') is ["repeat", .. var start])
            (phase, items) = (SvgGeometry.Number(start.FirstOrDefault("0")), items[..^1]);

        RigKey[] keys = [.. items.Select(item => Key(bone, property, item))];
        // Equal times are allowed; only a step backwards throws.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new InvalidDataException("It needs keys in the order of their times.");
        if (phase is not null && keys[^1].Time <= 0)
            throw new InvalidDataException("It has no time to repeat.");
        return new RigChannel(bone, property, keys, phase);
    }

    public static RigEvent[] Events(string text) =>
        [.. Split(text, ',').Select(Timed).Select(item => new RigEvent(item.Time, item.Text))];

    private static RigKey Key(RigBone bone, BoneProperty property, string item)
    {
        var (time, rest) = Timed(item);
        // The child's index travels as the key's value, in both components, and has no ease.
        if (property == BoneProperty.Swap)
            return new RigKey(time, new Vector2(ChildIndex(bone, rest)), null);

        string[] words = Split(rest, ' ');
        Ease? ease = Ease.InOutSine;
        // A final word that starts with a letter is the ease, so "0 140 out" leaves two numbers.
        // It needs a value before it.
        if (words is [_, .., var name] && char.IsLetter(name[0]))
            (ease, words) = (EaseNamed(name), words[..^1]);
        // Move takes two numbers, Scale one or two, and the rest one, which fills both components:
        // a scale of "2" becomes (2, 2).
        var value = (property, Array.ConvertAll(words, SvgGeometry.Number)) switch
        {
            (BoneProperty.Move or BoneProperty.Scale, [var x, var y]) => new Vector2(x, y),
            (not BoneProperty.Move, [var single]) => new Vector2(single),
            _ => throw new InvalidDataException($"'{item}' has too many or too few numbers."),
        };
        return new RigKey(time, value, property == BoneProperty.Show ? null : ease);
    }

    /// <summary>
    /// A child "arm_up" of the bone "arm" can be written in full or as "up".
    /// </summary>
    private static int ChildIndex(RigBone bone, string name) =>
        bone.Children.Find(child => child.Name == name || child.Name == $"{bone.Name}_{name}")?.Index
        ?? (name == "none" ? NoBone : throw new InvalidDataException($"'{bone.Name}' holds no bone '{name}'."));

    private static Ease? EaseNamed(string name) =>
        name switch
        {
            "smooth" => Ease.InOutSine,
            "linear" => Ease.Linear,
            "in" => Ease.InQuad,
            "out" => Ease.OutQuad,
            "back" => Ease.OutBack,
            "bounce" => Ease.OutBounce,
            "elastic" => Ease.OutElastic,
            "step" => null,
            _ => throw new InvalidDataException($"There is no ease '{name}'."),
        };

    /// <summary>
    /// "0.8: 0 0 out" gives 0.8 and "0 0 out"; an item without a colon keeps its whole text at time
    /// 0.
    /// </summary>
    private static (float Time, string Text) Timed(string item) =>
        Split(item, ':') is [var time, var rest] ? (SvgGeometry.Number(time), rest) : (0, item);

    private static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
