/*
 * Wraps a reward tile in a stack with rays behind it and a check and padlock over it, and returns
 * handles to each mark so that a track's cell can switch them separately.
 */
namespace Vorhelm.Content;

/// <summary>A reward on a pass's track, with the marks of its states: claimable, locked and claimed.</summary>
internal sealed record TrackTile(
    Box Root,
    TilePiece Tile,
    Button Button,
    SceneObject Glow,
    SceneObject Padlock,
    SceneObject Tick
)
{
    public static TrackTile Around(Kit kit, TilePiece tile, string name)
    {
        // Rays and check scale with the tile: a width of 156 gives 273 and 85.8.
        var size = tile.Widget.Width;
        var root = kit.Stack(
            kit.Rays(Theme.Gold, size * 1.75f).As(out var glow),
            tile.Named(name).With(kit.Cover("check", size * 0.55f).As(out var tick)),
            kit.Icon("lock", 62).On(Align.TopRight, -12, -12).As(out var padlock)
        );
        return new TrackTile(
            root.Sized(size),
            tile,
            kit.Pressable(tile, showsState: false),
            glow.Owner,
            padlock.Owner,
            tick.Owner
        );
    }
}
