/*
 * Sets the player's state aside before the chapter changes it, and puts it back afterwards.
 * CachePlayerState captures a backup, or takes up the one an unfinished run left in the
 * preferences, and then lends the records so that ordinary saves keep the player's own state.
 * RestorePlayerState ends the loans, gives back weapons and skills, switches the hero and deletes
 * the stored backup as its last step. Level progress, the cargo bar and the lent hero's place have
 * their own pairs of cache and restore, held in memory alone.
 */
using System.Text.Json;

namespace Vorhelm.Game;

// Taking the player's own state aside, and putting it back.
public partial class QuickChapWorldIntroManager
{
    public const string STATE_BACKUP_PREF_KEY = "QuickChap_StateBackup_v1";

    /// <summary>
    /// Replaced as a whole by CachePlayerState, then extended by FindOrCreateLegendary; after such
    /// a change it must be saved again, or the stored copy falls behind.
    /// </summary>
    private QuickChapStateBackup backup = new();
    private List<Weapon?> _cachedEquippedWeaponsBySlot = [];
    private int _cachedCharacterLevel;
    /// <summary>
    /// Null means that nothing is suppressed, which is how the restore knows whether it has work to
    /// do.
    /// </summary>
    private List<float>? _cachedLevelProgress;
    private Vector3 _cachedEnkaPosition;
    private Quaternion _cachedEnkaRotation;
    private CanvasGroupSnapshot? _cargoBarSnapshot;

    /// <summary>
    /// Looked up by index and not through the current hero, so it is the same character before and
    /// after the switch.
    /// </summary>
    private Player Enka => Game.ListPlayer[ClampSkin(enkaSkinIndex)];
    private static Group CargoBar => CargoManager.Instance.baseCG_cargoBar;

    public static void ClearStateBackup()
    {
        Platform.Preferences.DeleteKey(STATE_BACKUP_PREF_KEY);
        Platform.Preferences.Save();
    }

    // Every look of the camera fades the HUD back in when it ends.
    protected override void LateTick()
    {
        if (IsRunning)
            Cameras.UIcanvasGroup.Alpha = Cameras.cargocanvasGroup.Alpha = 0;
    }

    /// <summary>
    /// Gives null both when nothing is stored and when the text can't be parsed; CachePlayerState
    /// then captures the present state instead. Other kinds of exception pass through to the
    /// caller.
    /// </summary>
    private static QuickChapStateBackup? TryLoadStateBackup()
    {
        if (Platform.Preferences.GetString(STATE_BACKUP_PREF_KEY) is not { Length: > 0 } json)
            return null;

        try
        {
            var loaded = QuickChapStateBackup.Parse(json);
            Log.Info(LogPrefix + "Loaded state backup from previous session (re-entry case).");
            return loaded;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Warning($"{LogPrefix}Failed to load state backup: {error.Message}");
            return null;
        }
    }

    private static void ResetPlayerHealthAfterQuickChap() => StandHeroUp();

    private static void ApplyPostQuickChapSupportWeaponVisuals()
    {
        RefreshQuickChapEquippedWeaponVisuals();
        SupportWeaponUI.Instance.UpdateSupportWeaponsList();
    }

    private void CachePlayerState()
    {
        (_cachedEnkaPosition, _cachedEnkaRotation) = (Enka.Position, Enka.Rotation);
        // A stored backup wins over the present state, because after an unfinished run the
        // inventory may still hold lent weapons, and a fresh capture would take them for the
        // player's own.
        var loaded = TryLoadStateBackup();
        backup = loaded ?? QuickChapStateBackup.Capture();
        _cachedEquippedWeaponsBySlot = loaded?.FindWeapons(Weapons.allWeapons) ?? Weapons.currentWeaponUsingInGame;
        // A fresh backup has to be written, and so does a loaded one from which
        // ForgetCreatedBeyond dropped something; an unchanged one is already stored.
        if (loaded is null || loaded.ForgetCreatedBeyond(Weapons.allWeapons) > 0)
            SaveStateBackup();
        LendRecords();
    }

    /// <summary>
    /// From here to the restore, whatever saves (a new day, a lost focus, a crash after it) saves the player's own
    /// state in place of what the chapter lends: the hero, the weapons and their slots, the skills.
    /// </summary>
    private void LendRecords()
    {
        SkinData.Instance.Lend(backup.skinIndex);
        WeaponData.Instance.Lend(
            new WeaponLoan(backup.WasCreated, _cachedEquippedWeaponsBySlot, backup.maxWeaponUnlock)
        );
        WeaponAscendData.Instance.Lend(backup.WasCreated);
        var skills = SkillData.Instance;
        skills.Lend(new SkillLoan(backup.Skills(), backup.SuperSkillStatuses(skills.skill_super.Count)));
    }

    private static void EndLoans()
    {
        SkinData.Instance.Lend(null);
        WeaponData.Instance.Lend(null);
        WeaponAscendData.Instance.Lend(null);
        SkillData.Instance.Lend(null);
    }

    /// <summary>
    /// Whether a weapon is one that the chapter lends: in this run, or, before the chapter comes back to a launch, in
    /// a run that was left unfinished. A lent weapon is no find of the player's.
    /// </summary>
    public static Func<Weapon, bool> LentWeapons()
    {
        // When no chapter is owed, or no weapons are loaded, the running loan is the whole answer
        // and the preferences need not be read.
        if (!IsPendingForSession || WeaponData.Instance.weapons.Count == 0)
            return WeaponData.Instance.IsLent;

        QuickChapStateBackup? stored = null;
        if (Platform.Preferences.GetString(STATE_BACKUP_PREF_KEY) is { Length: > 0 } json)
        {
            try
            {
                stored = QuickChapStateBackup.Parse(json);
            }
            catch (Exception error) when (error is JsonException or FormatException)
            {
                // The chapter's own start reads it again, and says so.
            }
        }
        // The stored backup is parsed once and kept by the returned function, so testing many
        // weapons costs one read. A backup stored later is not seen by a function already handed
        // out.
        return weapon => WeaponData.Instance.IsLent(weapon) || stored?.WasCreated(weapon) == true;
    }

    /// <summary>
    /// A failed write is logged and not thrown, so the chapter goes on with the backup in memory.
    /// </summary>
    private void SaveStateBackup()
    {
        try
        {
            Platform.Preferences.SetString(STATE_BACKUP_PREF_KEY, RecordJson.WriteCompact(backup));
            Platform.Preferences.Save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{LogPrefix}Failed to save state backup: {error.Message}");
        }
    }

    /// <summary>
    /// The loans end first, since the saves in RestoreSkills and SwitchHero would otherwise still
    /// write what the loan dictates. The stored backup goes last: if a step before it throws, the
    /// backup remains for the next start.
    /// </summary>
    private void RestorePlayerState()
    {
        EndLoans();
        ClearAllSupportWeaponVisuals();
        RestoreWeapons();
        RestoreSkills();

        // The lent hero usually ends the chapter dead, and may be bought and played later.
        Hero.ReviveFromDefeat(invincibleDuration: 0);
        SwitchHero(gameplayDefaultSkinIndex);
        Weapons.UpdateUI();
        Weapons.CheckEmptySlot();
        Ui.SelectWeaponPanel.UpdatePower(CharacterStatsManager.Instance.GetCharacterPower());
        ShowSkills();
        ClearStateBackup();
    }

    private void RestoreWeapons()
    {
        // FindAll returns a list of its own, so removing from allWeapons does not disturb this
        // loop.
        foreach (var created in Weapons.allWeapons.FindAll(backup.WasCreated))
        {
            created.slotID = Weapon.NoSlot;
            Weapons.RemoveAllWeapon(created, autoSave: false, autoUpdate: false);
        }
        // The index in the cached list is the slot: the third weapon there returns to slot 2. A
        // weapon that was in no slot gets -1, which has to mean the same as NoSlot.
        foreach (var weapon in Weapons.allWeapons)
            weapon.slotID = _cachedEquippedWeaponsBySlot.IndexOf(weapon);
        Weapons.maxUnlockAvailable = backup.maxWeaponUnlock;
    }

    private void RestoreSkills()
    {
        var record = SkillData.Instance;
        foreach (var (skill, status) in record.skill_super.Zip(backup.SuperSkillStatuses(record.skill_super.Count)))
            skill.status = status;
        record.currentSkill = backup.Skills();
        record.Save();
    }

    private void RestoreEnkaOriginalTransform()
    {
        Enka.rb.Teleport(_cachedEnkaPosition);
        Enka.Rotation = _cachedEnkaRotation;
    }

    private void CacheAndSuppressLevelProgressForQuickChap()
    {
        _cachedCharacterLevel = CharacterLevelsData.Instance.level;
        // Copies the numbers, not the level objects, which stay in use and may change during the
        // chapter.
        _cachedLevelProgress = CharacterLevelsData.Instance.levelCharacters.ConvertAll(level => level.current);
        CharacterLevelsManager.Instance.RemoveObservers();
    }

    private void RestoreLevelProgressAfterQuickChap()
    {
        // Lets the failure path of the start call this before anything was cached. As the cache is
        // cleared at the end, a second call does not add the observers twice.
        if (_cachedLevelProgress is null)
            return;

        CharacterLevelsManager.Instance.AddObservers();
        var record = CharacterLevelsData.Instance;
        record.level = _cachedCharacterLevel;
        foreach (var (level, progress) in record.levelCharacters.Zip(_cachedLevelProgress))
            level.current = progress;
        record.Save();
        CharacterLevelsManager.Instance.GetExp(0, 0);
        _cachedLevelProgress = null;
    }

    private void HideGameplayHudForQuickChap()
    {
        // The argument runs against the method's name: false here hides the panel, and true in the
        // restore brings it back.
        Ui.GameplayPanel.HideCanvas(false);
        // Taken before the bar is hidden. Hiding twice without a restore between would record the
        // hidden values as the ones to return to.
        _cargoBarSnapshot = new(CargoBar.Alpha, CargoBar.Interactable, CargoBar.BlocksInput);
        (CargoBar.Alpha, CargoBar.Interactable, CargoBar.BlocksInput) = (0, false, false);
    }

    private void RestoreGameplayHudAfterQuickChap()
    {
        Ui.GameplayPanel.HideCanvas(true);
        // Without a snapshot the bar was not touched, as when the start failed early, and is left
        // as it is.
        if (_cargoBarSnapshot is { } before)
            (CargoBar.Alpha, CargoBar.Interactable, CargoBar.BlocksInput) = before;
        _cargoBarSnapshot = null;
    }

    /// <summary>
    /// Its parameters are taken apart by position in the restore, so their order must match the one
    /// used there.
    /// </summary>
    private readonly record struct CanvasGroupSnapshot(float alpha, bool interactable, bool blocksRaycasts);
}
