namespace Scoopcast.ContentBuilder;

/// <summary>Makes the packaged database from the rows in content/database/, once they are known to fit together.</summary>
public sealed class DatabaseStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        var source = new DatabaseSource(build);
        new DatabaseCheck(source).Run();
        if (source.HasFaults)
            return;
        // The columns come from the game's record types, so a new build of the game makes the file anew.
        string inputs = typeof(DBService).Module.ModuleVersionId + source.Text;
        build.Produce(DBService.DB_FILE_NAME, inputs, path => Write(source, path));
    }

    private static void Write(DatabaseSource source, string path)
    {
        using var db = DatabaseSchema.Open(path);
        db.RunInTransaction(() =>
        {
            foreach (var table in DatabaseSchema.WrittenTables.Concat(DatabaseSchema.PackagedTables))
                db.CreateTable(table);
            db.InsertAll(source.Rows<CachableObject>(), runInTransaction: false);
        });
    }
}
