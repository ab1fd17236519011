/*
 * Declares one Pending method with an empty body, which changes no state.
 */
namespace Vorhelm.Game;

public partial class WeaponManager
{
    [Pending]
    public void ResetAllWeaponsUsage() { }
}
