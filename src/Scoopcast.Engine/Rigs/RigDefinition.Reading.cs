/*
 * Turns a rig's motion JSON into its default mix, portrait area, skins and animations. ReadMotion
 * runs once from the constructor, after Drawing is set, because bone and colour names are checked
 * against the drawing as they are read. It hands each section to a reader of its own, and
 * ReadMembers wraps them all so that an error names the path to its cause. Animations are first
 * gathered under their declared names, where later ones can borrow from them, and are published
 * only once the whole file is read.
 */
using System.IO.Enumeration;
using System.Text.Json;
using SkiaSharp;

namespace Scoopcast.Engine;

public sealed partial class RigDefinition
{
    private const string EachSkin = "{skin}";

    /// <summary>Starts the name of an animation that only lends its channels to others.</summary>
    private const char FragmentMark = '_';

    /// <summary>
    /// Runs of spaces yield no empty words, so blank text gives an empty array.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads each member of an object, and puts the member's name before whatever is wrong with it.</summary>
    private static void ReadMembers(JsonElement parent, Action<string, JsonElement> read)
    {
        foreach (var member in parent.EnumerateObject())
        {
            // JsonElement throws InvalidOperationException when a value is of the wrong kind, so
            // that is reported like bad data. Nested calls each add their name, as in "animations:
            // walk: arm.rotate: No bone matches 'arm'."
            try
            {
                read(member.Name, member.Value);
            }
            catch (Exception e) when (e is InvalidDataException or InvalidOperationException)
            {
                throw new InvalidDataException($"{member.Name}: {e.Message}", e);
            }
        }
    }

    private void ReadMotion(JsonElement root)
    {
        var declared = new Dictionary<string, RigAnimation>();
        ReadMembers(
            root,
            (key, value) =>
            {
                switch (key)
                {
                    case "mix":
                        DefaultMix = value.GetSingle();
                        break;
                    // A portrait that is not exactly four numbers fails this guard and ends in the
                    // default case, which refuses it.
                    case "portrait" when SvgGeometry.Numbers(value.ToString()) is [var x, var y, var wide, var high]:
                        portraitArea = SKRect.Create(x, y, wide, high);
                        break;
                    case "skins":
                        ReadMembers(value, (name, skin) => skins[name] = ReadSkin(name, skin));
                        break;
                    case "animations":
                        ReadMembers(value, (name, keys) => declared[name] = ReadAnimation(name, keys, declared));
                        break;
                    default:
                        throw new InvalidDataException("This means nothing in a rig.");
                }
            }
        );

        // Expanding names after the whole file is read lets "skins" stand before or after
        // "animations". Fragments are left out here, having served their purpose through "like".
        foreach (var animation in declared.Values.Where(animation => !animation.Name.StartsWith(FragmentMark)))
        {
            // With skins "mint" and "cherry", "idle-{skin}" becomes "idle-mint" and "idle-cherry",
            // which share their channels but each put on their own skin when they start. A rig
            // without skins gets nothing from such a name.
            var variants = animation.Name.Contains(EachSkin)
                ? skins.Values.Select(skin =>
                    animation with
                    {
                        Name = animation.Name.Replace(EachSkin, skin.Name),
                        Skin = skin,
                    }
                )
                : [animation];
            foreach (var variant in variants)
                animations[variant.Name] = variant;
        }
    }

    private RigSkin ReadSkin(string name, JsonElement members)
    {
        var colours = new Dictionary<string, string>();
        // The copies made by "with" below keep this same dictionary, so colours reach the final
        // skin wherever they stand among its members.
        var skin = new RigSkin(name, [], [], colours);
        ReadMembers(
            members,
            (key, value) =>
            {
                if (key == "show")
                    skin = skin with { Show = BonesNamed(value.ToString()) };
                else if (key == "hide")
                    skin = skin with { Hide = BonesNamed(value.ToString()) };
                else if (key == "colours")
                    ReadMembers(value, (colour, text) => colours[colour] = ReadColour(colour, text.ToString()));
                else
                    throw new InvalidDataException("This means nothing in a skin.");
            }
        );
        return skin;
    }

    /// <summary>
    /// Returns the text as written once it is known to be valid; "none" is let through as it is not
    /// a colour that can be parsed.
    /// </summary>
    private string ReadColour(string name, string text) =>
        !Drawing.ColourNames.Contains(name) ? throw new InvalidDataException("The drawing has no such colour.")
        : text == "none" || Color.TryParse(text, out _) ? text
        : throw new InvalidDataException($"'{text}' is not a colour.");

    private RigAnimation ReadAnimation(string name, JsonElement members, Dictionary<string, RigAnimation> earlier)
    {
        // "like" is looked up ahead of the other members, wherever it stands, so that the models'
        // channels come first and the animation's own override them. Only animations declared
        // earlier can be found, which rules out circles.
        var models = Words(members.TryGetProperty("like", out var like) ? like.ToString() : "")
            .Select(model =>
                earlier.GetValueOrDefault(model) ?? throw new InvalidDataException($"No '{model}' comes before it.")
            )
            .ToList();
        var channels = models.SelectMany(model => model.Channels).ToList();
        RigEvent[] events = [.. models.SelectMany(model => model.Events)];
        // The nullable cast makes Max give null instead of throwing when there are no models.
        float intro = models.Max(model => (float?)model.Intro) ?? 0;
        float? length = null;
        ReadMembers(
            members,
            (key, value) =>
            {
                if (key == "length")
                    length = value.GetSingle();
                else if (key == "intro")
                    intro = value.GetSingle();
                else if (key == "events")
                    events = RigKeyReader.Events(value.ToString());
                else if (key != "like")
                    channels.AddRange(ReadChannels(key, value.ToString()));
            }
        );

        // Of two channels for one property, the later one holds.
        RigChannel[] kept = [.. channels.AsEnumerable().Reverse().DistinctBy(c => (c.Bone, c.Property)).Reverse()];
        // Without a stated length, the latest end counts: channels ending at 1.2, an event at 1.5
        // and a model of length 1 give 1.5. The appended 0 keeps Max from failing on an animation
        // that has nothing in it.
        length ??= kept.Select(channel => channel.End)
            .Concat(events.Select(marker => marker.Time))
            .Concat(models.Select(model => model.Length))
            .Append(0)
            .Max();
        if (intro > length || events.Any(marker => marker.Time > length))
            throw new InvalidDataException("Its intro or one of its events lies beyond its end.");
        // Events from several models arrive one model after another, so they are put in order of
        // time; those at the same time keep their order.
        return new RigAnimation(name, length.Value, intro, kept, [.. events.OrderBy(marker => marker.Time)]);
    }

    private IEnumerable<RigChannel> ReadChannels(string key, string text)
    {
        // Splitting at the last dot leaves any earlier dots to the bone patterns: "arm*
        // leg*.rotate" turns every bone that matches either pattern.
        int dot = key.LastIndexOf('.');
        if (dot < 0 || !Enum.TryParse(key[(dot + 1)..], ignoreCase: true, out BoneProperty property))
            throw new InvalidDataException("This is no property of a bone.");
        // A swap works by showing one child and hiding the rest, so only bones with children
        // qualify. Each matching bone gets its own channel from the same text, and a pattern that
        // matches none is an error.
        return BonesNamed(key[..dot], property == BoneProperty.Swap)
            .Select(bone => RigKeyReader.Channel(bone, property, text));
    }

    /// <param name="parentsOnly">Makes a pattern pass over the bones that hold no others.</param>
    private RigBone[] BonesNamed(string patterns, bool parentsOnly = false) =>
        [
            .. Words(patterns)
                .SelectMany(pattern =>
                    Drawing.Bones.FindAll(bone =>
                        FileSystemName.MatchesSimpleExpression(pattern, bone.Name, ignoreCase: false)
                        && (!parentsOnly || bone.Children.Count > 0)
                    )
                        is { Count: > 0 } found
                        ? found
                        : throw new InvalidDataException($"No bone matches '{pattern}'.")
                ),
        ];
}
