/*
 * Keeps all the properties as one dictionary under a single pool key. Adding and removing go
 * through Change, which edits the stored dictionary inside the pool's Compute, whereas the
 * Properties setter replaces it whole and Clear deletes the key.
 */
namespace Zephro;

public static partial class FPlayerInfoRepo
{
    /// <summary>Freely named properties, sent with every configuration request.</summary>
    public static class SelfDefine
    {
        private const string Key = Prefix + "Self_Define_Properties";

        /// <summary>A copy, whose values are JSON elements or null.</summary>
        public static Dictionary<string, object?> Properties
        {
            get => Pool.GetOrDefault(Key, new Dictionary<string, object?>());
            set => Pool.Save(Key, value);
        }

        /// <summary>
        /// Overwrites a property of the same name. A null value is kept as an entry; only
        /// RemoveProperty takes the name out.
        /// </summary>
        public static void AddProperty(string name, object? value) => Change(properties => properties[name] = value);

        public static void AddProperties(IEnumerable<KeyValuePair<string, object?>> added) =>
            Change(properties =>
            {
                // On a repeated name the last value wins: a=1 followed by a=2 leaves 2.
                foreach (var (name, value) in added)
                    properties[name] = value;
            });

        public static void RemoveProperty(string name) => RemoveProperties([name]);

        public static void RemoveProperties(IEnumerable<string> names) =>
            Change(properties =>
            {
                foreach (string name in names)
                    properties.Remove(name);
            });

        public static void Clear() => Pool.Delete(Key);

        private static void Change(Action<Dictionary<string, object?>> change) =>
            Pool.Compute<Dictionary<string, object?>>(
                Key,
                (_, properties) =>
                {
                    // Nothing stored comes in as null and starts as an empty dictionary, so even a
                    // removal then stores an empty one.
                    change(properties ??= []);
                    return properties;
                }
            );
    }
}
