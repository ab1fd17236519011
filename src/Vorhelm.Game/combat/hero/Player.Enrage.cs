/*
 * Runs the hero's enrage from entry to end. EnrageMode stores the loadout and the attack speed and
 * then sets three delays: the blast that clears the weapons, the enrage weapons with their
 * bonuses, and the end of the entry. StopEnrageMode puts the stored speed and loadout back and
 * fades the colours out. The aura vfx_enrage is shared with the stat boost, so each side checks
 * the other before it stops the effect.
 */
namespace Vorhelm.Game;

public partial class Player
{
    private const float BlastReach = 6;
    private const float BlastShake = 5;
    private const float BlastShakeSeconds = 0.1f;
    private const float BlastForce = 60;
    /// <summary>
    /// This and the next two delays count from the same moment in EnrageMode, so they must stay in
    /// rising order: 1 s clears the hands, 1.25 s fills them, 1.5 s ends the entry.
    /// </summary>
    private const float BlastDelay = 1;
    private const float EnrageWeaponDelay = 1.25f;
    private const float EnrageEntrySeconds = 1.5f;
    private const float EnrageLookSeconds = 2;
    private const float EnrageLookZoom = -10;
    private const float EnrageLookPitch = 40;
    private const float RimFadeSeconds = 2;
    private const float EnrageTintFadeSeconds = 0.5f;
    private const float EnrageMoveFactor = 1.5f;
    private const float EnrageAttackSpeedFactor = 1.3f;
    private const float EnragePowerFactor = 1.5f;

    /// <summary>
    /// The attack speed from before the entry, which StopEnrageMode puts back.
    /// </summary>
    private float originalAttackSpeed;
    private bool _isStatBoostVfxPlaying;
    private Tween? rimFade;

    /// <summary>What the equipped skills add to the enrage weapon's power, as a share of it.</summary>
    public static float GetTotalSkillBonus() =>
        SkillData.Instance.currentSkill.Sum(slot =>
            slot switch
            {
                { id: -1 } => 0,
                { type: SkillRarityType.Basic } => 0.1f,
                { type: SkillRarityType.Advance } => 0.15f,
                { type: SkillRarityType.Supper } => 0.3f,
                _ => 0,
            }
        );

    /// <summary>Starts the entry: a roar, a blast, and then the enrage weapons in place of the loadout.</summary>
    public void EnrageMode(float time)
    {
        // A second start would store the emptied loadout and the raised attack speed as if they
        // were the normal ones.
        if (EnrageManager.Instance.isEnrage || isEnterEnrage)
            return;

        SoundManager.Instance.PlayBG(SoundTag.enrageBGM);
        // Has to happen before BlastWeaponsAway empties the slots, since StopEnrageMode equips
        // from what is stored here.
        WeaponManager.Instance.StoreCurrentWeaponList();
        AllowLoadoutScreens(false);
        closestEnemy = null;
        originalAttackSpeed = attackSpeed;
        isEnterEnrage = true;
        anim.SetTrigger(HeroAnimation.StartEnrage);
        FadeRim(0, 1);
        var angles = new Vector3(EnrageLookPitch, 0, 0);
        CameraController.Instance.Lookat(Owner, Owner, EnrageLookSeconds, EnrageLookZoom, angles, null, canSkip: false);

        FunctionManager.Instance.DelayFunction(BlastDelay, BlastWeaponsAway);
        FunctionManager.Instance.DelayFunction(EnrageWeaponDelay, () => TakeUpEnrageWeapons(time));
        FunctionManager.Instance.DelayFunction(EnrageEntrySeconds, FinishEnrageEntry);
    }

    public void SpawnEnrageWeapon()
    {
        var armoury = WeaponManager.Instance;
        var model = HoldWeapon(GameplayManager.Instance.mainWeapon_enrage[0]);
        var weapon = armoury.InitWeapon(ContentIds.WeaponKinds.Greatsword, 0, canRandomStat: true, eventType: 0);
        (model.weaponData.idType, model.weaponData.idRarity) = (weapon.idType, armoury.GetHighestRarity());
        model.SetWeaponData(weapon);
        rangeIndicator.SetRange(weapon.range);
        // Replaces the attack speed outright, so the enrage factor has to be multiplied in
        // afterwards, as TakeUpEnrageWeapons does.
        attackSpeed = AttackSpeedWith(model);
        // Two Basic skills and one Supper add 0.1 + 0.1 + 0.3 = 0.5, which makes 1.5 * 1.5 = 2.25
        // times the strongest power.
        model.weaponData.finalPower = (1 + GetTotalSkillBonus()) * EnragePowerFactor * armoury.GetStrongestPower();
    }

    public void StopEnrageMode()
    {
        FirebaseManager.Instance.LogEventWithOneParam("Enrage_Stop");
        // A stat boost that is still running keeps the aura.
        if (!_isStatBoostVfxPlaying)
            vfx_enrage.Stop();
        speedMultiplier = 1;
        attackSpeed = originalAttackSpeed;
        SupportWeaponManager.Instance.DeSpawnEnrageWeapon();
        // The enrage weapon leaves the hand before the stored loadout is equipped again.
        DropWeapon();
        closestEnemy = null;
        AllowLoadoutScreens(true);
        WeaponManager.Instance.ReEquipWeapon();
        PlayerHealthBar.Instance.enrageOverlay.FadeTo(0, EnrageTintFadeSeconds);
        // The normal music returns when the rim has faded, 2 s later.
        FadeRim(1, 0).OnComplete(() => SoundManager.Instance.PlayBGM());
    }

    /// <summary>Gives back the attack speed of enrage, which <see cref="InitPlayerData"/> drops.</summary>
    public void RestoreEnragePace()
    {
        if (EnrageManager.Instance.isEnrage)
            attackSpeed *= EnrageAttackSpeedFactor;
    }

    /// <summary>A stat boost wears the aura of enrage, and leaves it on when it ends during one.</summary>
    public void SetStatBoostPowerVfxActive(bool active)
    {
        if (active && !_isStatBoostVfxPlaying)
            vfx_enrage.Play();
        else if (!active && !EnrageManager.Instance.isEnrage)
            vfx_enrage.Stop();
        // Updated last, because the check above needs the old value: a repeated true does not
        // start the aura again.
        _isStatBoostVfxPlaying = active;
    }

    /// <summary>The blast that throws back everything around the hero.</summary>
    public void EnrageDamage(float force)
    {
        vfx_enrageAoe.Restart();
        CameraShake.Instance.Shake(BlastShake, BlastShakeSeconds);
        // Angle 360 strikes all around, with the hero's attack as it stands at this moment.
        hitbox.CastRayParam(attack, BlastReach, angle: 360, isCrit: false, knockback: force, lifeSteal: 0);
        Haptics.Play(HapticPulse.SoftImpact);
    }

    /// <summary>
    /// Closed during enrage, as a loadout changed then would be at odds with the stored one.
    /// </summary>
    private static void AllowLoadoutScreens(bool allowed)
    {
        var hud = UIManager.Instance.GameplayPanel;
        hud.btnOpenCharacterUpgrade.Interactable = allowed;
        hud.btnOpenSelectWeapon.Interactable = allowed;
        hud.btnSkill.Interactable = allowed;
    }

    private void BlastWeaponsAway()
    {
        // The variant that stores nothing, since EnrageMode has already stored the loadout. The
        // bonus stats must be totalled after it and before the blast, which strikes with attack.
        HandleUnequipAllDungeWeapon();
        GetTotalBonusStats();
        EnrageDamage(BlastForce);
    }

    private void TakeUpEnrageWeapons(float time)
    {
        SpawnEnrageWeapon();
        SupportWeaponManager.Instance.SpawnEnrageWeapon();
        speedMultiplier = EnrageMoveFactor;
        // A weapon speed of 2 becomes 2.6.
        attackSpeed *= EnrageAttackSpeedFactor;
        EnrageManager.Instance.ActiveEnrage(time);
    }

    private void FinishEnrageEntry()
    {
        vfx_enrage.Play();
        isEnterEnrage = false;
    }

    private Tween FadeRim(float from, float to)
    {
        // The fades in and out write the same alpha, so a running one is cancelled before the next
        // starts.
        rimFade?.Cancel();
        return rimFade = Tween
            .Value(from, to, RimFadeSeconds, alpha => material.RimColor = material.RimColor.WithAlpha(alpha))
            .SetTarget(this);
    }
}
