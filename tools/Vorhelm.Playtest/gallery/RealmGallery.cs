namespace Vorhelm.Playtest;

/// <summary>The altar and its gems, the dialog box, the travel popup, and each world's map and home in the running game.</summary>
internal sealed class RealmGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("dialog-hero", "call DialogManager.GetDialog 0 null null\nwait 2"),
            Exhibit.Screen("dialog-nun", "call DialogManager.GetDialog 1 null null\nwait 3"),
            Exhibit.Screen("gate-sealed", "teleport -35,-36"),
            Exhibit.Screen("guidance", "call ObjectivePathGenerator.TestingPath"),
            Exhibit.Screen("travel", "call UIManager.travelWorldPopup.Open"),
            .. Enumerable.Range(0, ContentIds.WorldCount).SelectMany(OfWorld),
        ];

    /// <summary>A script that takes a hero of the late stage to a world.</summary>
    internal static string TravelTo(int world) =>
        $"call GameplayManager.LoadWorldMapWithID {world}\nwait 6\nset GameplayManager.CurrentPlayer.invincible true";

    private static Exhibit[] OfWorld(int world) =>
        [
            Exhibit.Screen($"world{world}-map", $"{TravelTo(world)}\ncall MinimapController.Open", "late"),
            Exhibit.Screen($"world{world}-altar", $"{TravelTo(world)}\nteleport Altar\nwait 3", "late"),
        ];
}
