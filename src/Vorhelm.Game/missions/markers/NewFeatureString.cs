/*
 * Holds the keys that Mission_NewFeature compares with the event's string; nameof ties each value
 * to its constant's name, so a rename changes the key.
 */
namespace Vorhelm.Game;

/// <summary>What a "new feature" mission waits for.</summary>
public static class NewFeatureString
{
    public const string UpgradeGachaFirstTime = nameof(UpgradeGachaFirstTime);
    public const string UnlockSecondWeaponSlot = nameof(UnlockSecondWeaponSlot);
    public const string MoveByAnalog = nameof(MoveByAnalog);
    public const string EquipNewWeapon = nameof(EquipNewWeapon);
    public const string EquipSupportWeapon = nameof(EquipSupportWeapon);
}
