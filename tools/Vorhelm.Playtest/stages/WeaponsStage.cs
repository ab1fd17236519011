/*
 * Adds weapons to the running game's inventory and assigns slots; each step saves once at its end,
 * because Give turns autosave off. Late runs on top of Early, so the early weapons stay as
 * unslotted spares.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Playtest;

/// <summary>The weapons of the prepared saves: a loadout, and spares to equip and merge.</summary>
internal sealed class WeaponsStage : StagePart
{
    public override void Early()
    {
        Equip((Kinds.Sword, WeaponRarity.Rare), (Kinds.Crossbow, WeaponRarity.Uncommon));
        Give(Kinds.Axe, WeaponRarity.Uncommon);
        Give(Kinds.Revolver, WeaponRarity.Uncommon);
        Give(Kinds.Sword, WeaponRarity.Common);
        Give(Kinds.Bow, WeaponRarity.Common);
        Give(Kinds.Spear, WeaponRarity.Common, count: 3);
        WeaponData.Instance.Save();
    }

    public override void Late()
    {
        Equip(
            (Kinds.Greatsword, WeaponRarity.Legendary),
            (Kinds.Bow, WeaponRarity.Legendary),
            (Kinds.Axe, WeaponRarity.Ancient),
            (Kinds.Rifle, WeaponRarity.Ancient),
            (Kinds.Daggers, WeaponRarity.Mythic)
        );
        Give(Kinds.Greatsword, WeaponRarity.Legendary, count: 2);
        Give(Kinds.Shotgun, WeaponRarity.Mythic, count: 3);
        // Rarity alternates by position: Epic at 0, one step higher at 1, Epic again at 2.
        foreach (var (index, kind) in Kinds.All.Index())
            Give(kind, WeaponRarity.Epic + index % 2);
        WeaponData.Instance.Save();
    }

    /// <summary>
    /// Slots follow argument order from 0, and the argument count becomes currentMaxUnlock: two
    /// early, five late.
    /// </summary>
    private static void Equip(params (int Kind, WeaponRarity Rarity)[] loadout)
    {
        // Without this, Early's sword would still hold slot 0 beside Late's greatsword.
        WeaponData.Instance.weapons.ForEach(weapon => weapon.slotID = Weapon.NoSlot);
        WeaponData.Instance.currentMaxUnlock = loadout.Length;
        foreach (var (slot, (kind, rarity)) in loadout.Index())
        {
            Give(kind, rarity);
            // Relies on AddAllWeapon appending, so that the last weapon is the one just given.
            WeaponData.Instance.weapons[^1].slotID = slot;
        }
    }

    private static void Give(int kind, WeaponRarity rarity, int count = 1)
    {
        var armoury = WeaponManager.Instance;
        for (var i = 0; i < count; i++)
            armoury.AddAllWeapon(armoury.InitWeapon(kind, (int)rarity, true, 0), autoSave: false, autoUpdate: false);
    }
}
