using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Scoopcast.ContentBuilder;

/// <summary>One run of the content build. Paths are relative to the source or output folder, with forward slashes.</summary>
public sealed class ContentBuild(string source, string output)
{
    private readonly ConcurrentQueue<string> errors = new();
    private readonly ConcurrentDictionary<string, bool> products = new();

    public string Source { get; } = source;

    public string Output { get; } = output;

    /// <summary>The drawings in the source folder, for steps that check references to sprites.</summary>
    public ArtLibrary Art { get; } = new(source);

    /// <summary>The faults found so far, in the form that a build log shows as errors.</summary>
    public IReadOnlyList<string> Errors => [.. errors.Order(StringComparer.Ordinal)];

    /// <summary>Runs every step, removes what no step makes any more, and returns the faults found.</summary>
    public static IReadOnlyList<string> Run(string source, string output)
    {
        var build = new ContentBuild(source, output);
        var steps = typeof(IContentStep)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentStep)))
            .Select(Activator.CreateInstance)
            .OfType<IContentStep>();
        // The other steps may take well-formed text for granted.
        CopyStep.Run(build);
        if (build.errors.IsEmpty)
            Parallel.ForEach(steps, step => step.Run(build));
        if (build.errors.IsEmpty)
            build.RemoveLeftovers();
        return build.Errors;
    }

    /// <summary>The source files in and below a folder, in a fixed order.</summary>
    public IEnumerable<string> Files(string folder, string pattern = "*") => Content.List(Source, folder, pattern);

    public string Read(string file) => File.ReadAllText(Path.Combine(Source, file));

    public void Fail(string file, string key, string problem) =>
        errors.Enqueue($"{Path.Combine(Source, file)}: error CONTENT: {key}: {problem}");

    /// <summary>Makes one packaged file, unless it was last made from the same <paramref name="inputs"/>.</summary>
    /// <param name="inputs">All the text that the result depends on.</param>
    /// <param name="write">Writes the file at the path it is given, which takes the product's place afterwards.</param>
    public void Produce(string product, string inputs, Action<string> write)
    {
        products[product] = true;
        string target = Path.Combine(Output, product);
        string stampFile = Path.Combine(Output + ".stamps", product);
        string stamp = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(inputs)));
        if (File.Exists(target) && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
            return;

        new FileInfo(target).Directory?.Create();
        new FileInfo(stampFile).Directory?.Create();
        string draft = target + ".draft";
        File.Delete(draft);
        write(draft);
        if (!File.Exists(draft))
            return;
        File.Move(draft, target, overwrite: true);
        File.WriteAllText(stampFile, stamp);
    }

    private void RemoveLeftovers()
    {
        foreach (string file in Content.List(Output, "", "*").Where(file => !products.ContainsKey(file)))
            File.Delete(Path.Combine(Output, file));
    }
}
