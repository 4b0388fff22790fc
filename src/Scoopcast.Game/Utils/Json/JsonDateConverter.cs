/*
 * Converts local dates through WallClock both ways, so that the runtime's own local zone does not
 * decide the result.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Scoopcast.Game;

/// <summary>ISO 8601 dates whose local times are those of the game's time zone.</summary>
internal sealed class JsonDateConverter(bool withZone) : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var date = reader.GetDateTime();
        // Text with an offset is parsed as Local in the system's zone, so its instant is read
        // again and converted. UTC and unmarked dates pass unchanged.
        return date.Kind == DateTimeKind.Local ? WallClock.ToLocal(reader.GetDateTimeOffset().UtcDateTime) : date;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        // DateTimeOffset rejects a Local date whose offset is not the system's, hence the
        // unspecified kind. 14:00 that is 12:00 UTC gives +02:00.
        var bare = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        if (!withZone)
            writer.WriteStringValue(bare);
        else if (value.Kind == DateTimeKind.Local)
            writer.WriteStringValue(new DateTimeOffset(bare, bare - WallClock.ToUtc(value)));
        else
            writer.WriteStringValue(value);
    }
}
