using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Zephro;

/// <summary>
/// The A/B configuration, and the base of its typed views. A public field of a view takes the value of the key with
/// its name, and otherwise keeps its default. Any thread may read them.
/// </summary>
public abstract class ZephroConfig
{
    /// <summary>Raised on the main thread once a new answer is in force.</summary>
    public static event EventHandler? OnUpdateFromNet
    {
        add => S.Updated += value;
        remove => S.Updated -= value;
    }

    public static ExecState UpdateFromNet => S.UpdateFromNet;

    public static string? RunningAbTesting => FConfigRepo.RunningAbTesting;

    /// <summary>The running test's keys and values, as in "level_curve:2_shop_v:b".</summary>
    public static string AbTestingString
    {
        get
        {
            lock (S.Locker)
                return S.AbString ??= string.Join(
                    '_',
                    FConfigRepo.TestingConfigs.Select(entry => entry.Key + ":" + TextOf(entry.Value))
                );
        }
    }

    private static State S => App.State<State>();

    public static T Instance<T>()
        where T : ZephroConfig, new() => S.Cache.ComputeIfAbsent(typeof(T), Build<T>).Value as T ?? new T();

    private static T Build<T>()
        where T : ZephroConfig, new()
    {
        var view = new T();
        try
        {
            foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (FConfigRepo.Configs.GetValueOrDefault(field.Name) is { } value)
                    field.SetValue(view, ConvertTo(field.FieldType, value));
            }
            return view;
        }
        catch (Exception e) when (e is FormatException or OverflowException or JsonException)
        {
            Log.Error($"The A/B configuration does not fit {typeof(T).Name}, which keeps its defaults", e);
            return new T();
        }
    }

    // A number is written as the value it stands for, whatever its spelling: 1.0 and 1e0 are both "1".
    private static string TextOf(object? value) =>
        value switch
        {
            JsonElement number when number.ValueKind == JsonValueKind.Number && number.TryGetInt64(out long whole) =>
                whole.ToString(CultureInfo.InvariantCulture),
            JsonElement number when number.ValueKind == JsonValueKind.Number && number.TryGetDouble(out double real) =>
                real.ToString(CultureInfo.InvariantCulture),
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            _ => value?.ToString() ?? "",
        };

    // The gateway is loose about kinds: a number may come as text, a version as a number, and a flag as 0 or 1.
    private static object? ConvertTo(Type type, object value)
    {
        var json = value as JsonElement? ?? JsonSerializer.SerializeToElement(value, JsonUtil.Settings);
        if (
            json.ValueKind is JsonValueKind.Object or JsonValueKind.Array
            || !(type.IsPrimitive || type == typeof(string))
        )
            return json.Deserialize(type, JsonUtil.Settings);
        object plain =
            json.ValueKind == JsonValueKind.Number && type != typeof(string) ? json.GetDecimal() : json.ToString();
        return Convert.ChangeType(plain, type, CultureInfo.InvariantCulture);
    }

    private static void UpdateFromWeb()
    {
        try
        {
            var request = new ConfigRequest();
            S.UpdateFromNet = ExecState.Processing;
            var reply = request.Connect();
            lock (S.Locker)
            {
                FConfigRepo.Save(reply);
                S.AbString = null;
                S.Cache.Clear();
                S.UpdateFromNet = ExecState.Succeed;
            }
            new MainThreadAction(S.RaiseUpdated).Schedule();
        }
        catch (Exception e) when (e is FSdkException or JsonException)
        {
            S.UpdateFromNet = ExecState.Failed;
            Log.Warning("The A/B configuration stays as it was: " + e.Message);
        }
    }

    /// <summary>The start-up step that asks the gateway, and lasts until it has answered or failed.</summary>
    public sealed class FConfigInit : IFInit
    {
        public IEnumerator Init()
        {
            if (!ZephroHosts.HasGateway)
                yield break;
            var update = new UnitAction(UpdateFromWeb);
            update.Schedule();
            while (!update.Done && update.Exception is null)
                yield return null;
            if (!update.Done)
                S.UpdateFromNet = ExecState.Failed;
        }
    }

    private sealed class State
    {
        public volatile ExecState UpdateFromNet;
        public string? AbString;

        public event EventHandler? Updated;

        public Lock Locker { get; } = new();

        public FConcurrentDict<Type, ZephroConfig> Cache { get; } = new();

        public void RaiseUpdated() => Updated?.Invoke(null, EventArgs.Empty);
    }
}
