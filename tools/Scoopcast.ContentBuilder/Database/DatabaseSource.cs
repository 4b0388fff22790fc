using System.Text.Json;

namespace Scoopcast.ContentBuilder;

/// <summary>The rows of the configuration tables, read from Table.json or from the files in Table/, in order of name.</summary>
public sealed class DatabaseSource
{
    private const string Folder = "database";
    private const string LevelFile = "data/progression/levels.json";

    private static readonly IReadOnlyList<Type> Tables =
    [
        .. DatabaseSchema.WrittenTables.Except([
            typeof(DBGameData),
            typeof(DBPlayer),
            typeof(DBPlayerShopItem),
            typeof(DBUpdateTask),
        ]),
        .. DatabaseSchema.PackagedTables,
    ];

    private readonly ContentBuild build;
    private readonly OrderedDictionary<CachableObject, string> files = [];

    public DatabaseSource(ContentBuild build)
    {
        this.build = build;
        foreach (string file in build.Files(Folder, "*.json"))
            ReadTable(file);
        if (File.Exists(Path.Combine(build.Source, LevelFile)))
            Read(LevelFile, LevelRows);
        foreach (var table in files.Keys.GroupBy(row => row.GetType()))
            NumberRows(table.Key, [.. table]);
    }

    /// <summary>Everything that was read.</summary>
    public string Text { get; private set; } = "";

    public bool HasFaults { get; private set; }

    public List<T> Rows<T>() => [.. files.Keys.OfType<T>()];

    public void Fail(CachableObject row, string problem) =>
        Fail(files[row], (row as DBGachaBox)?.boxId ?? row.getId() ?? "", problem);

    private void Fail(string file, string key, string problem)
    {
        HasFaults = true;
        build.Fail(file, key, problem);
    }

    /// <summary>The level table repeats the one that the game levels up by, so it is made from the same file.</summary>
    private static IEnumerable<CachableObject> LevelRows(string text) =>
        GameJson
            .Deserialize<PlayerLevelConfig>(text)
            ?.m_LevelTable?.Select(row => new DBPlayerLevel
            {
                level = row.level,
                exp = row.exp_need,
                data = new(),
                rewards = [],
            })
        ?? [];

    private void ReadTable(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file.Split('/')[1]);
        if (Tables.FirstOrDefault(type => type.Name == name) is { } table)
            Read(
                file,
                text =>
                    JsonSerializer.Deserialize(text, table.MakeArrayType(), GameJson.ContentOptions) as CachableObject[]
                    ?? []
            );
        else
            Fail(file, name, "not a configuration table");
    }

    private void Read(string file, Func<string, IEnumerable<CachableObject>> parse)
    {
        string text = build.Read(file);
        Text += file + text;
        try
        {
            foreach (var row in parse(text))
                files.Add(row, file);
        }
        catch (JsonException e)
        {
            Fail(file, e.Path ?? "$", e.Message);
        }
    }

    /// <summary>Gives a row without an id the one after the row before it, so that the table keeps the order of the text.</summary>
    private void NumberRows(Type table, List<CachableObject> rows)
    {
        var column = table.GetProperty(nameof(DBGameConfig.id));
        int last = 0;
        foreach (var row in rows)
        {
            int id = column?.GetValue(row) is int given and not 0 ? given : last + 1;
            column?.SetValue(row, id);
            if (id <= last)
                Fail(row, $"the id {id} does not follow {last}");
            last = id;
        }
    }
}
