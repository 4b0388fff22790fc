/*
 * Checks the decoration tables in data/decor and makes no file. Read loads each table and looks
 * for repeated indexes and codes. Walls, tables and foods must then have their pictures in the art
 * library, while skins and pets must have their code among the skin names of a rig file.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Scoopcast.ContentBuilder;

/// <summary>Checks the tables of the stand's decorations: no index or code twice, and every item drawn.</summary>
public sealed class DecorStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        using var art = new ArtLibrary(build.Source);
        var check = new TableCheck(build, art);
        var json = DecorJson.Default;
        CheckPictures(check, "data/decor/walls.json", json.WallDecoSOArray, wall => wall.PicturePath);
        CheckPictures(check, "data/decor/tables.json", json.TableDecoSOArray, table => table.PicturePath);
        CheckPictures(check, "data/decor/foods.json", json.FoodDecoSOArray, food => food.PicturePath);
        CheckSkins(check, "data/decor/skins.json", json.SkinSOArray, "rigs/character.json");
        CheckSkins(check, "data/decor/pets.json", json.PetSOArray, "rigs/pet.json");
    }

    private static void CheckPictures<T>(TableCheck check, string file, JsonTypeInfo<T[]> type, Func<T, string> path)
        where T : IDecoItem => check.Drawn(file, Read(check, file, type).Select(path));

    private static void CheckSkins<T>(TableCheck check, string file, JsonTypeInfo<T[]> type, string rigFile)
        where T : IDecoItem
    {
        // Read runs here, outside the try, and reports the table's own faults; the catch below is
        // for the rig file.
        var codes = Read(check, file, type).Select(item => item.namecode);
        try
        {
            using var rig = JsonDocument.Parse(check.Build.Read(rigFile));
            // This query reads from the open document only when Known goes through it, so Known
            // must run before rig is disposed. A rig without "skins" throws KeyNotFoundException,
            // which is reported below.
            var skins = rig.RootElement.GetProperty("skins").EnumerateObject().Select(skin => skin.Name);
            check.Known(file, $"skin in {rigFile}", codes, skins);
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException)
        {
            check.Build.Fail(file, rigFile, e.Message);
        }
    }

    private static T[] Read<T>(TableCheck check, string file, JsonTypeInfo<T[]> type)
        where T : IDecoItem
    {
        // An unreadable table has already been reported, and goes on as an empty one that adds no
        // faults about its rows.
        var items = check.Read(file, type) ?? [];
        check.Unique(file, "index", items.Select(item => item.index));
        check.Unique(file, "code", items.Select(item => item.namecode));
        return items;
    }
}
