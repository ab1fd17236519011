/*
 * Builds the popup that lists weapons under five tags, three for weight and two for reach. Group
 * makes one card per tag, with a heading and an empty grid, and Build hands the five resulting
 * components to a WeaponTagListPopup.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layout of the list of weapons by tag.</summary>
internal static class WeaponTagScreen
{
    /// <summary>
    /// Shared by the template tile and the grid, so that a copy of the tile fits its cell exactly.
    /// </summary>
    private const float CellSize = 118;

    public static WeaponTagListPopup Build(Kit kit)
    {
        var popup = kit.Popup(
            "Weapon Tags",
            kit.Scroll(
                    kit.Column(
                        Group(kit, Light, "tagWp.light").As(out var light),
                        Group(kit, Medium, "tagWp.medium").As(out var medium),
                        Group(kit, Heavy, "tagWp.heavy").As(out var heavy),
                        Group(kit, Melee, "tagWp.melee").As(out var melee),
                        Group(kit, Ranged, "tagWp.ranged").As(out var ranged)
                    )
                )
                .Height(1300)
        );

        return popup.Add(
            new WeaponTagListPopup
            {
                weaponTagLight = light,
                weaponTagMedium = medium,
                weaponTagHeavy = heavy,
                weaponTagMelee = melee,
                weaponTagRanged = ranged,
                btnClose = popup.Close,
            }
        );
    }

    /// <summary>
    /// The heading takes its text from nameKey through Keyed, which is why the label itself is
    /// built empty.
    /// </summary>
    private static UI_WeaponTagListItem Group(Kit kit, Sprite icon, string nameKey)
    {
        // An inactive template that is not placed in the grid; the component gets it together with
        // the grid as weaponParent.
        var tile = kit.Tile(size: CellSize).Inactive();
        var entry = tile.Add(new UI_WeaponTagListItem_WeaponItem { iconWeapon = tile.Icon, bgWeapon = tile.Frame });
        return kit.Card(
                kit.Row(kit.Icon(icon, 64), kit.Label("", 40).Keyed(nameKey).Left()),
                kit.Grid(6, CellSize, CellSize).Gap(10).As(out var cells)
            )
            .Gap(10)
            .Add(new UI_WeaponTagListItem { gameObjectTemp = entry, weaponParent = cells.Owner });
    }
}
