/*
 * Draws the cast in a bare game, without going through home. SkinsAndPets puts portraits, pets and
 * emotes into grids made by Sheet, while Looks dresses one stand again and again and takes a
 * picture of each look. A bare game has no player data or items loaded, so Looks sets these up
 * itself before it creates the panel.
 */
namespace Scoopcast.Driver;

/// <summary>The character's skins and emotes, the pets, and the stand in each of its looks.</summary>
public static class CastTour
{
    [Tour("cast")]
    public static void SkinsAndPets(Tour tour)
    {
        using var game = GameDriver.Bare();
        var character = RigDefinition.Load(CharacterFigure.RigName);
        var portraits = character.SkinNames.Select(skin => new Picture(CharacterFigure.Portrait(skin)).Sized(176));
        var pets = RigDefinition.Load("pet").SkinNames.Select(GameResourceManager.GetPetObject).OfType<IElement>();
        game.Show(Sheet([.. portraits, .. pets.Select(pet => pet.Scaled(0.85f))], columns: 3));
        tour.Shot(game, "skins-and-pets");

        // Each figure is a rig of its own over the one shared definition, so all of them can play
        // different animations at once.
        var figures = character
            .AnimationNames.Except(["body"])
            .Select(animation =>
            {
                var rig = new Rig(character).Sized(136, 190);
                rig.Play(0, animation, loop: true);
                return rig;
            });
        game.Show(Sheet([.. figures], columns: 4));
        // Lets the animations get under way, since at time zero the figures would show only their
        // first frames.
        game.Wait(0.7f);
        tour.Shot(game, "emotes");
    }

    [Tour("stand")]
    public static void Looks(Tour tour)
    {
        using var game = GameDriver.Bare();
        DBService.getInstance().Init();
        OfflineMgr.CreateMissingData();
        var items = GameResourceManager.getInstance();
        items.InitResource();
        var stand = game.Show(new CharacterPanel());
        // The keys of the walls drive the loop, and the other items are fetched by the same index.
        // Pets are the exception, numbered one lower: wall 1 goes with pet 0.
        foreach (int index in items.WallDatabase.Keys)
        {
            stand.ChangeSkin(items.GetSkinItem(index));
            stand.ChangePet(items.GetPetItem(index - 1));
            stand.ChangeWall(items.GetWallItem(index));
            stand.ChangeTable(items.GetTableItem(index));
            stand.ChangeFood(items.GetFoodItem(index));
            game.Wait(0.5f);
            tour.Shot(game, $"look-{index}");
        }
    }

    private static Box Sheet(IReadOnlyList<IElement> items, int columns)
    {
        var sheet = new Box(Palette.PinkTint).Fill();
        // Divides the screen evenly, with the number of rows rounded up: 10 items in 3 columns
        // make 4 rows.
        var cell = Screen.Size / new Vector2(columns, (items.Count + columns - 1) / columns);
        foreach (var (index, item) in items.Index())
        {
            // Half a cell is added to reach the middle: in 3 columns, item 4 is centred 1.5 cells
            // from the left and 1.5 from the top. Below, y is negated because positions count
            // upwards from the anchor.
            var centre = cell * new Vector2(index % columns + 0.5f, index / columns + 0.5f);
            var card = Theme.Card(cell.X - 12, cell.Y - 12).At(Anchor.TopLeft, centre.X, -centre.Y);
            sheet.Add(card.Add(item.Pivoted(Anchor.Center)));
        }
        return sheet;
    }
}
