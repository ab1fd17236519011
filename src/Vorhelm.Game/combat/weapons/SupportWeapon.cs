namespace Vorhelm.Game;

/// <summary>A weapon that floats beside the hero and fights by itself. Its attack clip's events deal the damage.</summary>
public sealed partial class SupportWeapon : WeaponModel
{
    public const string AttackTrigger = "attack";
    public const string SpeedParameter = "attackSpeed";

    private const int HastySkin = 4;
    private const float HastySkinSpeed = 1.15f;
    private const int MarksmanSkin = 16;
    private const float MarksmanCritChance = 100;

    private static readonly string[] AttackClips =
    [
        "anim_spwp_dagger_attack",
        "anim_spwp_dualdagger_attack",
        "anim_spwp_heavymele_attack",
        "anim_spwp_heavymeleAxe_attack",
        "anim_spwp_spear_attack",
        "anim_spwp_range_dualrevolver_attack",
        "anim_spwp_sword_attack",
        "anim_spwp_heavyrange_attack",
        "anim_spwp_range_attack",
    ];

    /// <summary>The visible model.</summary>
    public required SceneObject weaponPrefab;
    public required Animator anim;
    public WeaponType weaponType;

    /// <summary>Its slot in the fan.</summary>
    public int id;
    public bool isDualWeapon;

    /// <summary>Seconds from the start of one attack to the start of the next.</summary>
    public float attackCooldown;
    public float attackanimationlength;
    public float animspeed;
    public float hitboxRange;

    /// <summary>The angle of a melee weapon's fan, in degrees.</summary>
    public float hitboxRadius;
    public float bonusAttackSpeed_Skin = 1;

    private bool isEnrageWeapon;

    public enum WeaponType
    {
        Melee,
        Range,
    }

    protected override ReadOnlySpan<float> RarityPowers => [1, 1, 1, 1, 3, 5, 9, 15];

    public void SetWeaponData(Weapon weapon)
    {
        isEnrageWeapon = false;
        bonusAttackSpeed_Skin = Hero.skintype == HastySkin ? HastySkinSpeed : 1;
        SetUp(weapon);
    }

    /// <summary>The plain values of its kind with the given power, as strong as the player's rarest weapon.</summary>
    public void SetEnrageWeaponData(float Power)
    {
        var armoury = WeaponManager.Instance;
        var weapon = armoury.InitWeapon(weaponData.idType, 0, canRandomStat: false, eventType: 0);
        weapon.power = weapon.finalPower = Power;
        isEnrageWeapon = true;
        bonusAttackSpeed_Skin = 1;
        SetUp(weapon);

        var rarity = armoury.GetHighestRarity();
        if (rarity >= 0 && rarity < RarityPowers.Length)
            weaponData.rarityPower = RarityPowers[rarity];
    }

    public float CalculateDamage(float critMultiplier) => Strike().Amount * critMultiplier;

    // The marksman favours support weapons more than a held one, and later heroes not at all.
    protected override SkinRules RulesOf(int skin)
    {
        if (isEnrageWeapon || skin > MarksmanSkin)
            return SkinRules.None;

        var rules = base.RulesOf(skin);
        return skin == MarksmanSkin && rules != SkinRules.None ? rules with { CritChance = MarksmanCritChance } : rules;
    }

    private void SetUp(Weapon weapon)
    {
        TakeOver(weapon, isDualWeapon);
        weaponData.attackspeed *= Hero.bonusattackspeed * bonusAttackSpeed_Skin;
        hitboxRange = weaponData.range;
        hitboxRadius = weaponData.hitBoxRadius;

        if (anim.Controller.Clips.LastOrDefault(clip => AttackClips.Contains(clip.Name)) is { } attack)
            attackanimationlength = attack.Length;
        attackCooldown = 1 / weaponData.attackspeed;
        animspeed = MathF.Max(1, attackanimationlength * weaponData.attackspeed);
        anim.SetFloat(SpeedParameter, animspeed);
    }
}
