namespace Vorhelm.Game;

/// <summary>The player's own loadout while the chapter lends another. It outlives a game that is closed half way.</summary>
public sealed class QuickChapStateBackup
{
    private const int Slots = ContentIds.WeaponSlotCount;
    private const int Empty = -1;

    public int skinIndex;
    public int maxWeaponUnlock;
    public int[] slotTypeIds = new int[Slots];
    public int[] slotRarities = new int[Slots];
    public bool[] slotHasWeapon = new bool[Slots];
    public int[] skillIds = new int[Slots];
    public int[] skillTypes = new int[Slots];
    public bool[] skillHasValue = new bool[Slots];
    public bool[] superSkillWasUnlocked = [];

    /// <summary>The weapons that the chapter made, in this run or in an interrupted one: the only ones it takes back.</summary>
    public List<string> createdWeaponIds = [];

    public static QuickChapStateBackup Capture()
    {
        var backup = new QuickChapStateBackup
        {
            skinIndex = SkinData.Instance.CharacterSkinID,
            maxWeaponUnlock = WeaponData.Instance.currentMaxUnlock,
            superSkillWasUnlocked =
            [
                .. SkillData.Instance.skill_super.Select(skill => skill.status == SkillLockStatus.Unlocked),
            ],
        };
        var loadout = WeaponManager.Instance.currentWeaponUsingInGame;
        for (var slot = 0; slot < Slots; slot++)
        {
            var weapon = loadout.ElementAtOrDefault(slot);
            backup.slotHasWeapon[slot] = weapon != null;
            backup.slotTypeIds[slot] = weapon?.idType ?? Empty;
            backup.slotRarities[slot] = weapon?.idRarity ?? Empty;

            var skill = SkillData.Instance.currentSkill.ElementAtOrDefault(slot);
            backup.skillHasValue[slot] = skill is { id: >= 0 };
            (backup.skillIds[slot], backup.skillTypes[slot]) = skill is { id: >= 0 }
                ? (skill.id, (int)skill.type)
                : (Empty, 0);
        }
        return backup;
    }

    /// <summary>Throws for a text that is not a whole backup.</summary>
    public static QuickChapStateBackup Parse(string json)
    {
        var backup = RecordJson.Read<QuickChapStateBackup>(json);
        return backup is not null && backup.IsWhole() ? backup : throw new FormatException("The backup is incomplete.");
    }

    /// <summary>
    /// For each slot, the player's own weapon that it held: the one that is still saved in it, else the first of the
    /// player's own weapons that is like it.
    /// </summary>
    public List<Weapon?> FindWeapons(List<Weapon> inventory)
    {
        List<Weapon?> found = [];
        for (var slot = 0; slot < Slots; slot++)
        {
            bool IsOwnFit(Weapon weapon) => Fits(weapon, slot) && !WasCreated(weapon) && !found.Contains(weapon);
            found.Add(inventory.Find(weapon => weapon.slotID == slot && IsOwnFit(weapon)) ?? inventory.Find(IsOwnFit));
        }
        return found;
    }

    public bool WasCreated(Weapon weapon) => WasCreated(weapon.uniqueId);

    public bool WasCreated(string uniqueId) => createdWeaponIds.Contains(uniqueId);

    /// <summary>Forgets the weapons of an earlier run that the inventory no longer holds.</summary>
    public int ForgetCreatedBeyond(List<Weapon> inventory) =>
        createdWeaponIds.RemoveAll(id => !inventory.Exists(weapon => weapon.uniqueId == id));

    /// <summary>The state that each super skill goes back to: unlocked when it was, else locked.</summary>
    public List<SkillLockStatus> SuperSkillStatuses(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(id =>
                    superSkillWasUnlocked.ElementAtOrDefault(id) ? SkillLockStatus.Unlocked : SkillLockStatus.Locked
                ),
        ];

    public List<SkillSaveID?> Skills() =>
        [
            .. Enumerable
                .Range(0, Slots)
                .Select(slot =>
                    skillHasValue[slot]
                        ? new SkillSaveID { id = skillIds[slot], type = (SkillRarityType)skillTypes[slot] }
                        : null
                ),
        ];

    private bool Fits(Weapon weapon, int slot) =>
        slotHasWeapon[slot] && weapon.idType == slotTypeIds[slot] && weapon.idRarity == slotRarities[slot];

    private bool IsWhole()
    {
        Array[] bySlot = [slotTypeIds, slotRarities, slotHasWeapon, skillIds, skillTypes, skillHasValue];
        return bySlot.All(values => values is { Length: >= Slots })
            && superSkillWasUnlocked is not null
            && createdWeaponIds is not null;
    }
}
