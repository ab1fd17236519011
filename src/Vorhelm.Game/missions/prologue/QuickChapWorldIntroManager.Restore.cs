using System.Text.Json;

namespace Vorhelm.Game;

// Taking the player's own state aside, and putting it back.
public partial class QuickChapWorldIntroManager
{
    public const string STATE_BACKUP_PREF_KEY = "QuickChap_StateBackup_v1";

    private QuickChapStateBackup backup = new();
    private List<Weapon?> _cachedEquippedWeaponsBySlot = [];
    private int _cachedCharacterLevel;
    private List<float>? _cachedLevelProgress;
    private Vector3 _cachedEnkaPosition;
    private Quaternion _cachedEnkaRotation;
    private CanvasGroupSnapshot? _cargoBarSnapshot;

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
        var loaded = TryLoadStateBackup();
        backup = loaded ?? QuickChapStateBackup.Capture();
        _cachedEquippedWeaponsBySlot = loaded?.FindWeapons(Weapons.allWeapons) ?? Weapons.currentWeaponUsingInGame;
        if (loaded is null)
            SaveStateBackup();
    }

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

    private void RestorePlayerState()
    {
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
        foreach (var created in Weapons.allWeapons.FindAll(backup.WasCreated))
        {
            created.slotID = Weapon.NoSlot;
            Weapons.RemoveAllWeapon(created, autoSave: false, autoUpdate: false);
        }
        foreach (var weapon in Weapons.allWeapons)
            weapon.slotID = _cachedEquippedWeaponsBySlot.IndexOf(weapon);
        Weapons.maxUnlockAvailable = backup.maxWeaponUnlock;
    }

    private void RestoreSkills()
    {
        var record = SkillData.Instance;
        foreach (var (id, skill) in record.skill_super.Index())
        {
            var wasUnlocked = backup.superSkillWasUnlocked.ElementAtOrDefault(id);
            skill.status = wasUnlocked ? SkillLockStatus.Unlocked : SkillLockStatus.Locked;
        }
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
        _cachedLevelProgress = CharacterLevelsData.Instance.levelCharacters.ConvertAll(level => level.current);
        CharacterLevelsManager.Instance.RemoveObservers();
    }

    private void RestoreLevelProgressAfterQuickChap()
    {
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
        Ui.GameplayPanel.HideCanvas(false);
        _cargoBarSnapshot = new(CargoBar.Alpha, CargoBar.Interactable, CargoBar.BlocksInput);
        (CargoBar.Alpha, CargoBar.Interactable, CargoBar.BlocksInput) = (0, false, false);
    }

    private void RestoreGameplayHudAfterQuickChap()
    {
        Ui.GameplayPanel.HideCanvas(true);
        if (_cargoBarSnapshot is { } before)
            (CargoBar.Alpha, CargoBar.Interactable, CargoBar.BlocksInput) = before;
        _cargoBarSnapshot = null;
    }

    private readonly record struct CanvasGroupSnapshot(float alpha, bool interactable, bool blocksRaycasts);
}
