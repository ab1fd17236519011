/*
 * Lays out weapon looks as sheets, one exhibit each for the base looks, the ascended ones and
 * every event edition. A sheet's looks are grouped into rows by rarity and stage, then flattened
 * again for Grid, which wraps them by column count alone. A weapon kind therefore keeps its column
 * only while every group holds each kind once, in the same order.
 */
namespace Vorhelm.Playtest;

/// <summary>The icon of every weapon, a kind to a column.</summary>
internal sealed class WeaponsGallery : IGallery
{
    private const int Side = 150;

    public IEnumerable<Exhibit> Exhibits =>
        [
            Sheet("rarities", WeaponLook.All.Where(look => look is { Stage: 0, Edition: 0 })),
            Sheet("ascended", WeaponLook.All.Where(look => look.Stage > 0)),
            .. Enumerable
                .Range(1, ContentIds.EventEditionCount)
                .Select(edition => Sheet($"event-{edition}", WeaponLook.All.Where(look => look.Edition == edition))),
        ];

    private static Exhibit Sheet(string name, IEnumerable<WeaponLook> looks) => new(name, game =>
        {
            var rows = looks.GroupBy(look => (look.Rarity, look.Stage)).ToList();
            var cells = new Vector2(ContentIds.WeaponKinds.All.Count, rows.Count);
            Exhibit.Widgets(name, () => Grid(rows.SelectMany(row => row), cells)).Arrange(game);
            // At 150 to a cell the window keeps the grid's proportions, so 4 rows make it 600
            // high.
            game.Resize(Side * (int)cells.X, Side * (int)cells.Y);
            game.Wait(0.1f);
        });

    private static Widget Grid(IEnumerable<WeaponLook> looks, Vector2 cells)
    {
        // The grid is 1920 high whatever the number of rows: 4 rows give cells of 480.
        var cell = 1920 / cells.Y;
        var grid = new Widget("Weapons") { Size = cells * cell };
        grid.Add(new GridLayout { CellSize = new(cell), Columns = (int)cells.X });
        foreach (var look in looks)
        {
            var icon = new Widget("Icon").Fill().With(new Image { Sprite = WeaponIcons.Of(look) });
            grid.With(new Widget(look.Name).With(new Image { Sprite = Skins.Frames[look.Rarity] }, icon));
        }
        return grid;
    }
}
