/*
 * Finds the tours by reflection and runs them. Tours maps each name in a TourAttribute to its
 * method, Draw runs the matching names in parallel, and Take runs a single one and lets its
 * exceptions through.
 */
using System.Reflection;

namespace Scoopcast.Driver;

/// <summary>Every screen, popup and step of the game as a picture, each reached by playing.</summary>
public static class Gallery
{
    public static IEnumerable<string> TourNames => Tours().Keys.Order(StringComparer.Ordinal);

    /// <summary>Takes the tours whose names contain <paramref name="filter"/>. False when one of them failed.</summary>
    public static bool Draw(string folder, string filter)
    {
        int failures = 0;
        var names = TourNames.Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        Parallel.ForEach(
            names,
            name =>
            {
                try
                {
                    Take(name, folder);
                }
                catch (Exception e)
                {
                    Console.Error.WriteLine($"{name}: {e}");
                    // Tours run on several threads at once, so the count needs an atomic add. A
                    // failed tour is reported and the others carry on.
                    Interlocked.Increment(ref failures);
                }
            }
        );
        Console.WriteLine($"{names.Count - failures} of {names.Count} tours drawn in {folder}");
        // A filter that matches no tour counts as a failure too.
        return failures == 0 && names.Count > 0;
    }

    public static void Take(string name, string? folder) =>
        Tours()[name].CreateDelegate<Action<Tour>>()(new Tour(name, folder));

    /// <summary>
    /// A tour must be public and static and take one Tour, or it is not found or cannot become a
    /// delegate. Two tours with the same name make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, MethodInfo> Tours() =>
        typeof(Gallery)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .SelectMany(method => method.GetCustomAttributes<TourAttribute>().Select(tour => (tour.Name, method)))
            .ToDictionary();
}
