namespace Scoopcast.ContentBuilder;

/// <summary>The instruments that recipes and scores share. Each may play those defined before it.</summary>
internal sealed class Orchestra
{
    private readonly Dictionary<string, Instrument> instruments = [];

    public Orchestra(IEnumerable<Statement> blocks)
    {
        foreach (var block in blocks)
        {
            if (block.Keyword != "instrument")
                throw block.Fault("'instrument' is expected");
            if (!instruments.TryAdd(block.Name, new Instrument(block, this)))
                throw block.Fault($"'{block.Name}' is defined twice");
            block.End();
            Source += block.Source + '\n';
        }
    }

    /// <summary>The text of every instrument, for telling whether one has changed.</summary>
    public string Source { get; } = "";

    public Instrument Find(string name, Statement user) =>
        instruments.GetValueOrDefault(name) ?? throw user.Fault($"there is no instrument '{name}'");
}
