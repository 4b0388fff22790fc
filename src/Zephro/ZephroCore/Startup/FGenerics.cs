using System.Reflection;

namespace Zephro;

/// <summary>Finds and makes the implementers of an interface. It is slow, so start-up names its steps instead.</summary>
public static class FGenerics
{
    /// <summary>One of each loaded type that implements <typeparamref name="T"/> and can be made without arguments.</summary>
    public static List<T> GetInstances<T>()
    {
        var instances = new List<T>();
        foreach (var type in AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes))
        {
            try
            {
                if (type.IsAssignableTo(typeof(T)) && type.GetConstructor(Type.EmptyTypes) is not null)
                    instances.Add((T)GetInstance(type));
            }
            catch (Exception e)
            {
                CoreLogger.Instance.Warning(e);
            }
        }
        return instances;
    }

    /// <summary>A component is taken from the host object, or added to it.</summary>
    public static object GetInstance(Type type)
    {
        if (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is not { } constructor)
            throw CannotCreate(type);
        return type.IsSubclassOf(typeof(Component)) ? FGameObj.Instance.AddIfNotExist(type) : constructor.Invoke(null);
    }

    internal static FSdkException CannotCreate(Type type) => new("Failed to created instance of type: " + type.Name);

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
