/*
 * Builds the popup in which the player picks a world, with the cards kept in two orders. The array
 * handed to the popup component follows the plan's worlds, so its index equals the card's mapID,
 * while the column shows the same cards reversed, with the first world at the bottom. A card's
 * picture is a small scene of floating islands, given as a function to the model picture.
 */
namespace Vorhelm.Content;

/// <summary>The popup of the travel gate: a card for each world, with a model of it.</summary>
internal static class TravelScreen
{
    // Together these give the 800 units of travel that the popup's scroll offsets count on.
    private const float CardHeight = 480;
    private const float ListHeight = 1180;

    /// <summary>
    /// An island's ground reaches about 7 from its middle. The side islands are 13 across and 7
    /// back from the first, about 14.8 away, so the grounds do not overlap.
    /// </summary>
    private const float IslandRadius = 13;

    public static TravelWorldPopup Build(Kit kit)
    {
        MapSelect[] cards = [.. MapPlan.Worlds.Select((world, id) => Card(kit, world, id))];
        // Reverse yields a new sequence here and leaves the array as it was, which the mapSelects
        // below rely on.
        var popup = kit.Popup(
            "World Map",
            kit.Scroll(kit.Column([.. cards.Reverse()])).Height(ListHeight).As(out var list)
        );
        return popup.Add(
            new TravelWorldPopup
            {
                closeBttn = popup.Close,
                scrollRect = list,
                mapSelects = cards,
            }
        );
    }

    private static MapSelect Card(Kit kit, MapPlan world, int id)
    {
        // Min and Max throw on an empty list, so a world needs at least one lair to get a card.
        var levels = world.All("lair").Select(lair => lair["level"].Whole).ToList();
        // The first world takes the colour of its first zone and the others that of their second,
        // so those must have two zones or more. The name on the card comes from the first zone in
        // both cases.
        var color = world.Zones[id == 0 ? 0 : 1].Color;
        var card = kit.Stack(
                kit.Image(Skins.WhiteCard).Tinted(color.Darker(0.45f)).Fill(),
                kit.Glow(color.Lighter(0.5f), 460).At(Align.Center),
                kit.Icon(Picture(world)).Sized(800, 420).At(Align.Top, 0, -8).As(out var picture),
                kit.Label($"World {id + 1}", Theme.HeadingText).Left().Width(400).At(Align.TopLeft, 30, -20),
                kit.Label(world.Zones[0].Name, Theme.ButtonText)
                    .Left()
                    .Tinted(Theme.Gold)
                    .Width(440)
                    .At(Align.BottomLeft, 30, 62),
                kit.Label($"Bosses Lv. {levels.Min()} - {levels.Max()}", Theme.SmallText)
                    .Left()
                    .Width(440)
                    .At(Align.BottomLeft, 30, 26),
                kit.Icon("lock", 170).At(Align.Center, 0, 20).As(out var padlock),
                kit.Row(kit.Icon("pin", 64), kit.Label("You are here", 32).Hug())
                    .Gap(4)
                    .Hug()
                    .At(Align.TopRight, -28, -22)
                    .As(out var here),
                kit.SmallButton("Travel", Tone.Blue).Named("Travel").At(Align.BottomRight, -26, 26).As(out var travel)
            )
            .Height(CardHeight)
            .Wide()
            .Named($"World{id + 1}");
        var entry = card.Add(
            new MapSelect
            {
                mapID = id,
                travelBttn = travel,
                mapImage = picture,
                currentMap = here.Owner,
                lockIcon = padlock.Owner,
            }
        );
        // The colour is read from the component, so this must follow its creation. The picture
        // then starts out in its locked look.
        picture.Color = entry.lockedColor;
        return entry;
    }

    /// <summary>
    /// The resolution matches the 800 by 420 at which the card shows the picture; change both
    /// together or the image is stretched or blurred.
    /// </summary>
    private static ModelPicture Picture(MapPlan world) =>
        new($"Travel/{world.Name}", () => Island(world))
        {
            Pitch = 22,
            Yaw = 180,
            Margin = 0.02f,
            Resolution = new(800, 420),
        };

    /// <summary>Three of the world's zones side by side, each a floating island with its landmark and its trees.</summary>
    private static SceneObject Island(MapPlan world)
    {
        var islands = new SceneObject("Islands");
        // The first landmark of a zone stands for it, and three zones at most are shown. Zip stops
        // at the shorter side, so a world with two zones gets two islands and leaves the last
        // place empty.
        var marks = world.All(Landmarks.Kind).DistinctBy(mark => mark.Area.Zone).Take(3);
        foreach (
            var (mark, place) in marks.Zip(
                (Vector3[])[new(0, 0, 3), new(IslandRadius, 1.5f, -4), new(-IslandRadius, 1.5f, -4)]
            )
        )
            islands.AddChild(FloatingIsland.Around(mark)).LocalPosition = place;

        return islands;
    }
}
