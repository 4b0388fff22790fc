namespace Scoopcast.Engine;

/// <summary>Makes a component's parameterless constructor the template at a path.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
