/*
 * Equips the hero for the chapter with a lent body, weapons, skills and health. StartQuickChap
 * calls the Prepare methods after CachePlayerState, because they write straight into the player's
 * own records and rely on the backup and the loans being in place. Weapons made here are noted in
 * the backup, from which RestoreWeapons later knows what to remove. The helpers that switch the
 * hero, redraw the weapons and show the skills also serve the restore.
 */
namespace Vorhelm.Game;

// What the chapter lends: its hero, five legendary weapons, five super skills and a deep pool of health.
public partial class QuickChapWorldIntroManager
{
    private const int Legendary = WeaponAscendData.AscendableRarity;

    public int enkaSkinIndex;

    /// <summary>The hero that the game goes on with.</summary>
    public int gameplayDefaultSkinIndex;

    /// <summary>A kind of weapon for each slot.</summary>
    public List<int> legendaryWeaponTypeIds = [0, 1, 2, 3, 4];
    public List<int> superSkillIds = [0, 1, 2, 3, 4];

    public bool useQuickChapHealthOverride = true;
    public float quickChapOverrideMaxHealth = 2000;
    public float quickChapOverrideStartHealth = 2000;

    public bool UseQuickChapHealthOverride => useQuickChapHealthOverride;
    public float QuickChapConfiguredMaxHealth => MathF.Max(quickChapOverrideMaxHealth, 1);
    /// <summary>
    /// Stays between 1 and the maximum: with a maximum of 2000, a start of 2500 gives 2000 and one
    /// of 0 gives 1. The maximum's own floor of 1 matters here, since Math.Clamp throws when its
    /// bounds cross.
    /// </summary>
    public float QuickChapConfiguredStartHealth =>
        Math.Clamp(quickChapOverrideStartHealth, 1, QuickChapConfiguredMaxHealth);

    private static WeaponManager Weapons => WeaponManager.Instance;

    public float GetConfiguredQuickChapMaxHealth() =>
        UseQuickChapHealthOverride ? QuickChapConfiguredMaxHealth : MathF.Max(Hero.maxHealth, 1);

    public float GetConfiguredQuickChapStartHealth() =>
        UseQuickChapHealthOverride
            ? QuickChapConfiguredStartHealth
            : Math.Clamp(Hero.currentHealth, 1, GetConfiguredQuickChapMaxHealth());

    /// <summary>
    /// Brings an index into the range of ListPlayer, so with five heroes 7 becomes 4. The list must
    /// not be empty, or the upper bound would be -1 and Math.Clamp would throw.
    /// </summary>
    private static int ClampSkin(int skin) => Math.Clamp(skin, 0, Game.ListPlayer.Count - 1);

    private static void SwitchHero(int skin)
    {
        // Read before the next line overwrites CharacterSkinID, or the previous hero and the new
        // one would be the same.
        Game.previousPlayerID = ClampSkin(SkinData.Instance.CharacterSkinID);
        Ui.SkinCharacterPanel.currentSkinID = SkinData.Instance.CharacterSkinID = ClampSkin(skin);
        // At the start a loan is in force, so the player's own hero is what gets saved; at the
        // restore EndLoans has already run, and the new hero is saved.
        SkinData.Instance.Save();
        Game.ChangePlayer();
    }

    private static void ClearAllSupportWeaponVisuals()
    {
        SupportWeaponManager.Instance.ClearAllVisuals(sweepSceneOrphans: true);
        SupportWeaponUI.Instance.ClearAllVisuals(sweepSceneOrphans: true);
    }

    private static void RefreshQuickChapEquippedWeaponVisuals()
    {
        ClearAllSupportWeaponVisuals();
        Hero.EquipWeapon();
        Game.CurrentPlayerUI.EquipWeapon();
        SupportWeaponManager.Instance.ChangeTarget(Hero.Owner);
        SupportWeaponManager.Instance.UpdateSupportWeaponsList(Weapons.currentWeaponUsingInGame);
    }

    private static void ShowSkills()
    {
        SkillManager.Instance.MarkCurrentSkillCacheDirty();
        SkillManager.Instance.UpdateUI();
        Ui.GameplayPanel.UpdateListSkillUI();
    }

    /// <summary>
    /// Used both to begin the chapter and to end it. The animator holds a death flag of its own, so
    /// clearing isDead alone would not bring the hero out of the death pose.
    /// </summary>
    private static void StandHeroUp()
    {
        Hero.isDead = Hero.invincible = false;
        Hero.InitPlayerData();
        Hero.InitCurrentHealth();
        Hero.anim.SetBool(HeroAnimation.IsDead, false);
        Hero.anim.Play(HeroAnimation.Movement);
    }

    private void PrepareEnkaCharacter() => SwitchHero(enkaSkinIndex);

    private void PrepareLegendaryWeapons()
    {
        if (legendaryWeaponTypeIds.Count == 0)
            return;

        WeaponData.Instance.currentMaxUnlock = ContentIds.WeaponSlotCount;
        // Every weapon leaves its slot first, so that no slot ends up with two. CachePlayerState
        // must have read the player's layout before this wipes it.
        Weapons.allWeapons.ForEach(weapon => weapon.slotID = Weapon.NoSlot);
        // Runs over the slots, not the list: surplus kinds are ignored, and a slot without a kind
        // stays empty with a warning.
        for (var slot = 0; slot < ContentIds.WeaponSlotCount; slot++)
        {
            if (slot < legendaryWeaponTypeIds.Count)
                FindOrCreateLegendary(legendaryWeaponTypeIds[slot]).slotID = slot;
            else
                Log.Warning($"{LogPrefix}Missing legendaryWeaponTypeIds[{slot}] for support slot {slot}.");
        }

        // The backup must know the new weapons before anything can save them.
        SaveStateBackup();
        Weapons.UpdateUI();
        RefreshQuickChapEquippedWeaponVisuals();
        Ui.SelectWeaponPanel.UpdatePower(CharacterStatsManager.Instance.GetCharacterPower());
    }

    /// <summary>
    /// Prefers a free legendary of this kind that the player already owns, and makes one just when
    /// there is none. An owned weapon is borrowed, not noted as created, so the restore leaves it
    /// in the inventory.
    /// </summary>
    private Weapon FindOrCreateLegendary(int kind)
    {
        var owned = Weapons.allWeapons.Find(weapon =>
            weapon is { idRarity: Legendary, IsEquipped: false } && weapon.idType == kind
        );
        if (owned != null)
            return owned;

        var created = Weapons.InitWeapon(kind, Legendary, canRandomStat: false, eventType: 0);
        // Noted before the weapon joins the inventory, so that allWeapons holds no lent weapon
        // that the backup does not name. The caller then writes the backup out, which is why
        // adding it must not save by itself.
        backup.createdWeaponIds.Add(created.uniqueId);
        Weapons.AddAllWeapon(created, autoSave: false, autoUpdate: false);
        return created;
    }

    private void PrepareSuperSkills()
    {
        if (superSkillIds.Count == 0)
            return;

        var record = SkillData.Instance;
        // Starts from a full row of empty slots, so each skill can be written at its own index.
        record.currentSkill = [.. new SkillSaveID?[SkillManager.EquippedSkillSlotCount]];
        foreach (var (slot, id) in superSkillIds.Take(SkillManager.EquippedSkillSlotCount).Index())
        {
            // An id outside the list, even a negative one, leaves its slot empty and does not
            // shift the rest: if the second of three ids is unknown, slots 0 and 2 are still
            // filled.
            if (record.skill_super.ElementAtOrDefault(id) is not { } skill)
                continue;
            skill.status = SkillLockStatus.Unlocked;
            record.currentSkill[slot] = new SkillSaveID { id = id, type = SkillRarityType.Supper };
        }
        ShowSkills();
    }

    /// <summary>
    /// StandHeroUp has to come first, because it initialises the hero's data and health, which
    /// would undo the chapter's values if it ran after them.
    /// </summary>
    private void ApplyPlayerHealthForQuickChap()
    {
        StandHeroUp();
        (Hero.maxHealth, Hero.currentHealth) = (GetConfiguredQuickChapMaxHealth(), GetConfiguredQuickChapStartHealth());
        PlayerHealthBar.Instance.UpdateHealthBar(Hero.maxHealth, Hero.currentHealth);
    }
}
