/*
 * Feeds small JSON table files to the database build step and checks either the finished database
 * or the errors it reports. Build writes two good DBGachaBox files and the file under test into a
 * temporary folder, runs DatabaseStep there and returns its errors. xUnit makes a new instance for
 * each case, so no case sees another's folder, and Dispose removes it afterwards.
 */
using Scoopcast.ContentBuilder;

namespace Scoopcast.Game.Tests;

public sealed class DatabaseStepTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("scoopcast-");

    /// <summary>
    /// Must name the same "out" folder that Build hands to ContentBuild, or the check for a missing
    /// product would pass for the wrong reason.
    /// </summary>
    private string Product => Path.Combine(folder.FullName, "out", DBService.DB_FILE_NAME);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Rows_keep_the_order_of_their_files_and_their_objects_become_JSON_columns()
    {
        Assert.Empty(
            Build(
                "DBShopItem/packs.json",
                """[{ "name_code": "pack", "category": "Gold", "box": "coins", "data": { "price": 2.5 } }]"""
            )
        );

        using var db = DatabaseSchema.Open(Product);
        // Build writes b.json before a.json and neither gives an id, yet the row of a.json gets 1
        // and that of b.json gets 2. The ids follow the file names, not the order of writing.
        Assert.Equal([(1, "Gold"), (2, "coins")], db.Table<DBGachaBox>().ToList().Select(row => (row.id, row.item)));
        // The nested data object ends up as JSON text in db_data, so the price is read with a JSON
        // operator and not from a column of its own.
        Assert.Equal(2.5, db.ExecuteScalar<double>("select db_data ->> 'price' from DBShopItem"));
    }

    /// <summary>
    /// Each case breaks one rule of the tables. The two box files already take the ids 1 and 2, so
    /// an explicit 2 in c.json, which comes after them, is refused.
    /// </summary>
    [Theory]
    [InlineData(
        "DBShopItem.json",
        """[{ "name_code": "pack", "category": "Gold", "box": "lost" }]""",
        "pack: there is no box \"lost\""
    )]
    [InlineData(
        "DBShopItem.json",
        """[{ "name_code": "pack", "category": "gold", "box": "coins" }]""",
        "not a ShopCategory"
    )]
    [InlineData("DBShopItem.json", """[{ "name_code": "pack", "data": { "prize": 1 } }]""", "$[0].data.prize")]
    [InlineData("DBGachaBox/c.json", """[{ "boxId": "box", "item": "Rubies" }]""", "box: \"Rubies\" is neither")]
    [InlineData("DBGachaBox/c.json", """[{ "id": 2, "boxId": "box", "item": "Ruby" }]""", "the id 2 does not follow 2")]
    [InlineData(
        "DBGameConfig.json",
        """[{ "name": "twice" }, { "name": "twice" }]""",
        "twice: another row has the same key"
    )]
    [InlineData(
        "DBBattlePassTask.json",
        """[{ "season": 1, "type": "daily", "action": "eat" }]""",
        "no achievement \"eat\""
    )]
    [InlineData(
        "DBAchievement.json",
        """[{ "achieveId": "eat", "rewards": [{ "item_type": "skin", "amount": 1 }] }]""",
        "grants nothing"
    )]
    [InlineData("DBGameData.json", "[]", "not a configuration table")]
    public void A_faulty_row_fails_the_build_with_its_file_and_key(string file, string rows, string problem)
    {
        // One and the same error has to name both the file and the problem.
        Assert.Contains(Build(file, rows), error => error.Contains(file) && error.Contains(problem));
        Assert.False(File.Exists(Product));
    }

    private IReadOnlyList<string> Build(string file, string rows)
    {
        Write("DBGachaBox/b.json", """[{ "boxId": "chest", "item": "coins", "min": 1, "max": 1 }]""");
        Write("DBGachaBox/a.json", """[{ "boxId": "coins", "item": "Gold", "min": 1, "max": 5 }]""");
        Write(file, rows);
        var build = new ContentBuild(folder.FullName, Path.Combine(folder.FullName, "out"));
        new DatabaseStep().Run(build);
        return build.Errors;

        // Nothing here creates the "database" folder, so the test relies on AtomicFile.Write to
        // make missing folders.
        void Write(string name, string text) => AtomicFile.Write(Path.Combine(folder.FullName, "database", name), text);
    }
}
