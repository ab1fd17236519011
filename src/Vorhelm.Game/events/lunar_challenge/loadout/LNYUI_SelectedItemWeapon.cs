using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>
/// An equip slot of the lunar challenge's weapon screen. It behaves as the world's slot does; its slot levels are the
/// mode's own, which start at the first.
/// </summary>
public class LNYUI_SelectedItemWeapon : UI_SelectedItemWeapon
{
    [SetsRequiredMembers]
    public LNYUI_SelectedItemWeapon() { }
}
