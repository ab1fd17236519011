namespace Vorhelm.Game;

/// <summary>The weapon slot levels of the lunar challenge, in a slot of their own.</summary>
public class LNYSlotWeaponData() : SlotWeaponData(SaveKey.LNYSlotWeaponData);
