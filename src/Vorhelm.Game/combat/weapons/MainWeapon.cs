namespace Vorhelm.Game;

/// <summary>A weapon model in a hero's hand: its animation set, its combo, and the volleys that it fires.</summary>
public sealed class MainWeapon : WeaponModel
{
    private const float PelletSpacing = 0.15f;
    private const float HapticCooldown = 0.1f;

    /// <summary>The model shows nothing itself, but puts a half into each hand.</summary>
    public bool Dualweapon;
    public MainWeapon? L_WeaponPrefab;
    public MainWeapon? R_WeaponPrefab;
    public SceneObject? L_Weapon;
    public SceneObject? R_Weapon;

    /// <summary>A half has no animation set.</summary>
    public AnimatorOverrideController? overrideController;
    public WeaponAnimatorLayer? weaponAnimatorLayer;

    [Shared]
    public IReadOnlyList<WeaponHitboxData> comboList = [];

    [Shared]
    public IReadOnlyList<ParticleEffect>? vfxList;

    /// <summary>The visible part, which clips may hide.</summary>
    public SceneObject? childObject;
    public Projectile? projectilePrefab;
    public ParticleEffect? muzzleFX;

    /// <summary>A lone shot strays within the volley's angle.</summary>
    public bool canSpread;

    /// <summary>The model is for the hero as the screens show it.</summary>
    public bool isUIWeapon;

    private bool isRWeaponturn = true;

    /// <summary>Takes a copy of a template from the pool and shows it in the hand that the template asks for.</summary>
    public static MainWeapon PutInHand(MainWeapon template, SceneObject rightHand, SceneObject leftHand)
    {
        var model = ObjectPooling.Instance.GetObject(template);
        model.Owner.SetParent(template.weaponData.handPosition == 0 ? rightHand : leftHand, keepWorldPose: false);
        model.Owner.SetLocalPose(template.Owner.LocalPosition, template.Owner.LocalRotation, template.Owner.LocalScale);
        model.SetActive(true);
        return model;
    }

    public void SetWeaponData(Weapon weapon)
    {
        TakeOver(weapon, Dualweapon);
        if (!isUIWeapon)
            ChooseSwingEffects();
        R_Weapon?.Get<MainWeapon>().Mirror(this);
        L_Weapon?.Get<MainWeapon>().Mirror(this);
    }

    public void SetupDualWeapon() => SetupHalves(Hero.R_weaponHolder, Hero.L_weaponHolder);

    public void SetupDualWeaponUI()
    {
        var preview = GameplayManager.Instance.CurrentPlayerUI;
        SetupHalves(preview.R_weaponHolder, preview.L_weaponHolder);
    }

    /// <summary>Installs a preview model's whole combo on the preview hero.</summary>
    public void SetLayerAnim()
    {
        if (isUIWeapon && overrideController != null)
            GameplayManager.Instance.CurrentPlayerUI.SetOverrideComboPreview(overrideController, weaponAnimatorLayer);
    }

    public void ShowWeapon() => childObject?.SetActive(true);

    public void HideWeapon() => childObject?.SetActive(false);

    /// <summary>Fires the weapon's own shot, aimed so many degrees off the hero's facing.</summary>
    public void AttackRangeCombo(Volley volley, float yaw) =>
        Fire(projectilePrefab ?? throw new InvalidOperationException($"{this} has no shot."), volley, yaw);

    public void AttackRangeCombo(Projectile shot, Volley volley) => Fire(shot, volley, yaw: 0);

    /// <summary>The halves take turns.</summary>
    public void DualRangeAttack(Volley volley, float yaw)
    {
        if (!isRWeaponturn)
            volley = volley with { Offset = volley.Offset with { X = -volley.Offset.X } };
        (isRWeaponturn ? R_Weapon : L_Weapon)?.Get<MainWeapon>().AttackRangeCombo(volley, yaw);
        isRWeaponturn = !isRWeaponturn;
    }

    public static Vector3 GetPlayerCenter(Vector3 offset) => Hero.coll.WorldCenter + Hero.Rotation * offset;

    protected override void OnEnabled()
    {
        ShowWeapon();
        if (overrideController is null)
            return;

        // A preview leaves the hero in the world alone, which may be holding a weapon of another kind.
        if (!isUIWeapon)
            Hero.SetOverride(overrideController, weaponAnimatorLayer, comboList);
        else if (UIManager.Instance.uiPanelFreeSkin.isComboReview)
            SetLayerAnim();
        else
            GameplayManager.Instance.CurrentPlayerUI.SetOverride(overrideController);
    }

    // A model that is only hidden along with its hero keeps its halves for when the hero is shown again.
    protected override void OnDisabled()
    {
        if (!ActiveSelf)
            ReleaseHalves();
    }

    private void ReleaseHalves()
    {
        R_Weapon.OrNull()?.SetActive(false);
        L_Weapon.OrNull()?.SetActive(false);
        R_Weapon = L_Weapon = null;
    }

    private void SetupHalves(SceneObject rightHand, SceneObject leftHand)
    {
        if (R_WeaponPrefab is null || L_WeaponPrefab is null)
            return;

        ReleaseHalves();
        R_Weapon = PutInHand(R_WeaponPrefab, rightHand, leftHand).Owner;
        L_Weapon = PutInHand(L_WeaponPrefab, rightHand, leftHand).Owner;
    }

    private void ChooseSwingEffects()
    {
        vfxList = GameplayManager
            .Instance.meleeWeaponVFXManager.SetOf(weaponData.idType)
            ?.Of(weaponData.idRarity, weaponData.eventType);
        for (var step = 0; vfxList != null && step < comboList.Count; step++)
            comboList[step].vfx = vfxList[step];
    }

    private void Fire(Projectile template, Volley volley, float yaw)
    {
        SoundManager.Instance.PlaySFX(soundTag);
        Haptics.Play(HapticPulse.SoftImpact, HapticCooldown);

        var origin = GetPlayerCenter(volley.Offset);
        var strike = Strike(volley.CritChanceBonus);
        var count = Math.Max(volley.Pellets, 1);
        for (var pellet = 0; pellet < count; pellet++)
        {
            var shot = ObjectPooling.Instance.GetObject(template);
            shot.SetActive(false);
            shot.Position = origin + Hero.Owner.Right * ((pellet - (count - 1) / 2f) * PelletSpacing);
            shot.Rotation = Hero.Rotation * Quaternion.Euler(0, yaw + AngleOf(pellet, count, volley.FanAngle), 0);
            shot.Owner.LocalScale = new Vector3(volley.PelletScale);
            (shot.damage, shot.isCrit) = strike.RollShot();
            shot.damage *= volley.DamageFactor;
            shot.knockback = weaponData.knockback;
            shot.lifeSteal = bonus_lifesteal;
            shot.SetActive(true);
        }
        muzzleFX?.Restart();
    }

    private float AngleOf(int pellet, int count, float fan) =>
        count > 1 ? fan / (count - 1) * pellet - fan / 2
        : canSpread ? Rng.Range(-fan, fan)
        : 0;
}
