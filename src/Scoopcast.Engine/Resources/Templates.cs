using System.Reflection;

namespace Scoopcast.Engine;

/// <summary>The game's templates by path. A template is named after the last part of its path.</summary>
public static class Templates
{
    private static Dictionary<string, Template> ByPath => App.State<Table>().ByPath;

    public static Template Register(string path, Func<IElement> build) =>
        ByPath[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    /// <summary>Registers every class of an assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component))))
        {
            foreach (var attribute in type.GetCustomAttributes<TemplateAttribute>())
                Register(attribute.Path, () => Construct(type));
        }
    }

    public static Template? Find(string path) => ByPath.GetValueOrDefault(path);

    public static Template Load(string path) =>
        Find(path) ?? throw new KeyNotFoundException($"There is no template at '{path}'.");

    private static IElement Construct(Type type) =>
        Activator.CreateInstance(type, nonPublic: true) as IElement
        ?? throw new InvalidOperationException($"{type.Name} cannot be built.");

    private sealed class Table
    {
        public Dictionary<string, Template> ByPath { get; } = [];
    }
}
