/*
 * Drives the weapon and hero panels by script, from opening a panel to equipping, merging or
 * inspecting something in it. The scripts are built from shared opening lines followed by clicks,
 * and some start from the late save. Portraits is the exception, a widget page built straight from
 * the kit.
 */
namespace Vorhelm.Playtest;

/// <summary>The weapon and hero screens with their popups.</summary>
internal sealed class LoadoutGallery : IGallery
{
    private const string OpenWeapons = "call UIManager.OpenSelectWeaponPanel";
    /// <summary>
    /// Opens the weapon panel first, then the hero panel after it, so scripts using this need not
    /// open either.
    /// </summary>
    private const string OpenHeroes = $"{OpenWeapons}\ncall UIManager.OpenSkinCharacterPanel";

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("weapons-late", OpenWeapons, "late"),
            Exhibit.Screen("weapons-pick", $"{OpenWeapons}\nclick Weapon8_1\nclick WeaponDetail/Equip"),
            Exhibit.Screen(
                "merge-after-equip",
                $"{OpenWeapons}\nclick Weapon8_1\nclick WeaponDetail/Equip\nclick WeaponSlot1\nwait 0.2\nclick Merge"
            ),
            Exhibit.Screen("detail", $"{OpenWeapons}\nclick WeaponSlot0", "late"),
            Exhibit.Screen("tags", "call UIManager.OpenWeaponTagListPopup", "late"),
            Exhibit.Screen("heroes", $"{OpenHeroes}\nclick Hero1"),
            Exhibit.Screen("heroes-combo", $"{OpenHeroes}\nscroll-to Hero14\nclick Hero14\nclick Combo"),
            Exhibit.Screen("quests", "call UIManager.uiPanelFreeSkin.Open\nwait 1\nclick QuestNyx"),
            Exhibit.Widgets("portraits", Portraits),
        ];

    private static Widget Portraits()
    {
        var kit = new Kit();
        // One id list feeds both grids, so a higher HeroCount adds a figure and a head without
        // further changes.
        var heroes = Enumerable.Range(0, ContentIds.HeroCount).ToList();
        var figures = kit.Grid(5, 186, 200, [.. heroes.Select(id => kit.Icon(HeroFigures.Portrait(id)))]);
        var heads = kit.Grid(6, 150, 150, [.. heroes.Select(id => kit.Tile(HeroFigures.Icon(id), rarity: 2))]);
        return kit.Page("Heroes", figures, heads).Widget;
    }
}
