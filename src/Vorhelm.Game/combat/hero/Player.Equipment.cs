namespace Vorhelm.Game;

public partial class Player
{
    public required SceneObject R_weaponHolder;
    public required SceneObject L_weaponHolder;

    /// <summary>The model in the hero's hand.</summary>
    public SceneObject? currentWeapon;

    public MainWeapon? HeldWeapon => currentWeapon.OrNull()?.Get<MainWeapon>();

    /// <summary>Takes up the weapon of the first slot. Callers follow it with <see cref="GetTotalBonusStats"/>.</summary>
    public void EquipWeapon()
    {
        if (WeaponManager.Instance.currentWeaponUsingInGame[0] is { } weapon)
        {
            if (ModelsFor(weapon, "weapon") is not { } models)
                return;

            ResetHealthAndSpeed();
            critdamage = Stats.GetCriticalDamage();
            Wield(weapon, models);
        }
        else
        {
            ResetHealthAndSpeed();
            DropWeapon();
        }

        ShowHealth();
        CargoManager.Instance.UpdateUI();
    }

    public void Handle_EquipDungeonWeapon()
    {
        var weapon = Dungeon_Perk_Manager.Instance.tempWeapon[0];
        if (ModelsFor(weapon, "dungeon weapon") is { } models)
            Wield(weapon, models);
    }

    /// <summary>Puts every weapon away until <see cref="WeaponManager.ReEquipWeapon"/>.</summary>
    public void HandleUnequipAllWeapon()
    {
        WeaponManager.Instance.StoreCurrentWeaponList();
        HandleUnequipAllDungeWeapon();
    }

    /// <summary>The same without remembering what was equipped.</summary>
    public void HandleUnequipAllDungeWeapon()
    {
        WeaponManager.Instance.EmptySlots();
        EquipWeapon();
        SupportWeaponManager.Instance.UpdateSupportWeaponsList();
        SupportWeaponManager.Instance.weaponOffsets.Clear();
    }

    /// <summary>Swaps the model in the hand for a copy of a template, which has no numbers yet.</summary>
    public MainWeapon HoldWeapon(SceneObject template)
    {
        currentWeapon.OrNull()?.SetActive(false);
        var model = MainWeapon.PutInHand(template.Get<MainWeapon>(), R_weaponHolder, L_weaponHolder);
        currentWeapon = model.Owner;
        if (model.Dualweapon)
            model.SetupDualWeapon();
        return model;
    }

    /// <summary>Takes up a model with a weapon's numbers, and adds its bonuses.</summary>
    public void Wield(Weapon weapon, SceneObject template)
    {
        var model = HoldWeapon(template);
        model.SetWeaponData(weapon);
        rangeIndicator.SetRange(model.weaponData.range);
        ApplyBonusesOf(model);
    }

    /// <summary>Empties the hand; without a range the hero finds no targets.</summary>
    public void DropWeapon()
    {
        DefaultOverride();
        currentWeapon.OrNull()?.SetActive(false);
        currentWeapon = null;
        rangeIndicator.EmptyRange();
    }

    private static IReadOnlyList<SceneObject>? ModelsFor(Weapon weapon, string described)
    {
        var models = GameplayManager.Instance.GetWeaponListForWeapon(weapon, isInventory: false);
        if (models is null)
        {
            Log.Warning(
                $"No weapon list found for {described}: idType={weapon.idType}, idRarity={weapon.idRarity}, eventType={weapon.eventType}"
            );
        }
        return models;
    }

    private void Wield(Weapon weapon, IReadOnlyList<SceneObject> models)
    {
        if (models.OfKind(weapon.idType) is { } template)
            Wield(weapon, template);
    }
}
