namespace Vorhelm.Game;

/// <summary>A hero as the screens show it, holding the main weapon. Only the current hero's is active.</summary>
public class PlayerUI : ComboPreview
{
    private const string IsInventory = "isInventory";
    private const float SpinLostPerStep = 0.1f;

    /// <summary>The animation set of empty hands.</summary>
    public required AnimatorOverrideController animatorOverride;
    public required SceneObject R_weaponHolder;
    public required SceneObject L_weaponHolder;

    /// <summary>Degrees that the model turns for each unit that the pointer is dragged.</summary>
    public float rotationspeed = 0.5f;
    public bool isdragging;

    private float dragged;
    private float degreesPerStep;

    private static UiPanelFreeSkin FreeHeroPanel => UIManager.Instance.uiPanelFreeSkin;

    /// <summary>Shows the weapon of the first slot.</summary>
    public void EquipWeapon()
    {
        if (WeaponManager.Instance.currentWeaponUsingInGame is not [var weapon, ..])
        {
            Log.Warning("No weapon found. Cannot equip.");
        }
        else if (weapon is null)
        {
            DefaultOverride();
            PutAwayWeapon();
        }
        else if (GameplayManager.Instance.GetWeaponListForWeapon(weapon, isInventory: true) is not { } models)
        {
            Log.Warning(
                "No inventory weapon list found for weapon: "
                    + $"idType={weapon.idType}, idRarity={weapon.idRarity}, eventType={weapon.eventType}"
            );
        }
        else if (models.OfKind(weapon.idType) is { } template)
        {
            Hold(template);
        }
    }

    /// <summary>Shows an ancient weapon without equipping it; null takes it away.</summary>
    public void EquipWeaponTemp(Weapon? temp)
    {
        if (temp is null)
        {
            if (!FreeHeroPanel.isComboReview)
                DefaultOverride();

            PutAwayWeapon();
        }
        else if (FreeHeroPanel.listweaponpreview.OfKind(temp.idType) is { } template)
        {
            Hold(template).SetWeaponData(temp);
        }
    }

    /// <summary>Shows a newly rolled ancient weapon of a kind.</summary>
    public void ShowSampleOf(int kind) =>
        EquipWeaponTemp(WeaponManager.Instance.InitWeapon(kind, (int)WeaponRarity.Ancient, true, 0));

    public void DefaultOverride() => SetOverride(animatorOverride);

    public void SetOverride(AnimatorOverrideController controller)
    {
        anim.SetBool(IsInventory, true);
        anim.Controller = controller;
    }

    public void SetOverrideComboPreview(AnimatorOverrideController controller, WeaponAnimatorLayer? layers)
    {
        anim.Controller = controller;
        weaponAnimatorLayer = layers ?? weaponAnimatorLayer;
    }

    /// <summary>The pointer has moved so far to the right.</summary>
    public void Drag(float distance) => dragged += distance;

    protected override void OnEnabled() => EquipWeapon();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (isdragging, dragged, degreesPerStep) = (false, 0, 0);
    }

    protected override void PhysicsTick()
    {
        degreesPerStep = isdragging ? -dragged * rotationspeed : degreesPerStep * (1 - SpinLostPerStep);
        dragged = 0;
        if (MathF.Abs(degreesPerStep) > 0.01f)
            Owner.Rotate(0, degreesPerStep, 0);
    }

    private MainWeapon Hold(SceneObject template)
    {
        PutAwayWeapon();
        var model = MainWeapon.PutInHand(template.Get<MainWeapon>(), R_weaponHolder, L_weaponHolder);
        currentWeapon = model.Owner;
        if (model.Dualweapon)
            model.SetupDualWeaponUI();

        return model;
    }

    private void PutAwayWeapon()
    {
        if (isComboPreviewing)
            CancelComboPreview();

        currentWeapon.OrNull()?.SetActive(false);
        currentWeapon = null;
    }
}
