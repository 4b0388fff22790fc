/*
 * Writes and reads the SDK's JSON through one shared set of options. ToJson accepts other options,
 * while FromJson uses the shared ones. Types listed on KnownJson get generated metadata, and dates
 * pass through DateConverter in both directions.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zephro;

/// <summary>The SDK's JSON. Nothing in a text can choose the class that it is read into.</summary>
public static class JsonUtil
{
    /// <summary>
    /// Resolvers are asked in order, so reflection serves only types that KnownJson does not cover.
    /// IncludeFields is needed for classes such as ForceUpdateConfig, which keep their values in
    /// public fields. Named literals let NaN and the infinities be written as strings instead of
    /// failing.
    /// </summary>
    public static JsonSerializerOptions Settings { get; } =
        new()
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new DateConverter() },
            // The generated types spare the launch the cost of reflection.
            TypeInfoResolver = JsonTypeInfoResolver.Combine(KnownJson.Default, new DefaultJsonTypeInfoResolver()),
        };

    public static string ToJson<T>(T value, JsonSerializerOptions? settings = null) =>
        JsonSerializer.Serialize(value, settings ?? Settings);

    /// <exception cref="JsonException">The text is not of that type.</exception>
    public static T? FromJson<T>(string text) => JsonSerializer.Deserialize<T>(text, Settings);

    private sealed class DateConverter : JsonConverter<DateTime>
    {
        /// <summary>
        /// Whole seconds and a numeric offset; fractions of a second are lost when a value is
        /// written.
        /// </summary>
        private const string Format = "yyyy-MM-dd HH:mm:sszzz";

        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (
                !DateTimeOffset.TryParseExact(
                    reader.GetString(),
                    Format,
                    CultureInfo.InvariantCulture,
                    default,
                    out var time
                )
            )
                throw new JsonException("A date is expected.");
            // The offset in the text fixes the instant but is not kept: zero gives a UTC value,
            // and any other gives local time in the WallClock's zone.
            return time.Offset == TimeSpan.Zero ? time.UtcDateTime : WallClock.ToLocal(time.UtcDateTime);
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
        {
            // The instant is taken in UTC, and a value not marked as UTC is then shown in the
            // WallClock's zone. With a zone at +02:00, 10:00 UTC held as local time is written as
            // 12:00:00+02:00.
            var time = new DateTimeOffset(WallClock.ToUtc(value));
            if (value.Kind != DateTimeKind.Utc)
                time = TimeZoneInfo.ConvertTime(time, WallClock.Zone);
            writer.WriteStringValue(time.ToString(Format, CultureInfo.InvariantCulture));
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, InAppData>))]
[JsonSerializable(typeof(ConfigResponse))]
[JsonSerializable(typeof(ZephroPopupForceUpdateLanguage))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(DateTime?))]
[JsonSerializable(typeof(double?))]
[JsonSerializable(typeof(long?))]
[JsonSerializable(typeof(int?))]
internal sealed partial class KnownJson : JsonSerializerContext;
