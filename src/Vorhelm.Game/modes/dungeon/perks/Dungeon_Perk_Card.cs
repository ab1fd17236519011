/*
 * Holds what one perk card offers and hands it to the hero when chosen. Init stores the offer and
 * fills in the visuals, and one of the Equip methods later applies it through Dungeon_Perk_Manager
 * or, for healing, the player. They all end in ShowChosen, which plays the effects and reports the
 * slot to the popup, so popup and currentSlot must be set before a card can be chosen.
 */
namespace Vorhelm.Game;

/// <summary>One perk card: a weapon, a skill or a healing, which pressing it gives the hero.</summary>
public class Dungeon_Perk_Card : Component
{
    public const float HealedShare = 0.3f;

    private const float ChosenGlowEnergy = 16;
    private const float GlowSeconds = 0.3f;
    private const string Unknown = "Unknown Weapon";

    // By idType.
    private static readonly (string Name, string Description)[] WeaponFaces =
    [
        ("Crossbow", "Consistent precision and range"),
        ("Revolver", "Rapid bursts, close-mid range"),
        ("", ""),
        ("", ""),
        ("Shotgun", "Heavy burst at close range"),
        ("Greatsword", "Wide-range massive swings"),
        ("Sword", "Swift & Balanced"),
        ("Daggers", "Rapid strikes, dash-through enemy"),
        ("Battle Axe", "Heavy chops, high crit burst"),
        ("Auto Rifle", "Extreme fire rate"),
        ("Bow", "Charge & shoots piercing arrows"),
        ("Spear", "Long linear reach"),
    ];

    /// <summary>
    /// Also the index into cardRarity and colors, so colors needs an entry for any rarity offered
    /// on a weapon or skill card.
    /// </summary>
    public int rarity;

    /// <summary>A weapon's kind or a skill's id.</summary>
    public int type;
    /// <summary>
    /// Given by the popup's SpawnSlot and handed back to it in ShowChosen, to tell which slot was
    /// chosen.
    /// </summary>
    public int currentSlot;
    /// <summary>
    /// Decides in AddSkills whether a skill gains a level or takes a new slot.
    /// </summary>
    public bool canUpgrade;
    public CardTypes cardTypes;
    public required Text cardName;
    public required Text cardDescription;
    public required Image cardIcon;

    /// <summary>A frame for each rarity.</summary>
    public required List<SceneObject> cardRarity;
    public required SceneObject upgradePerkParticle;
    public required Image iconGlow;
    public required Image cardGlow;
    public required Image rangeType;
    public required Image weightType;
    public required Dictionary<WeaponRangedType, Sprite> rangeTag;
    public required Dictionary<HeavyType, Sprite> weightTag;
    public required List<Color> colors;
    public float initialGlowEnergy = 4;
    public required SparkleBurst equipVFX;

    [SetInPlay]
    public Dungeon_Perk_Popup popup = null!;

    /// <summary>
    /// An id outside the table yields a default tuple whose Name is null, which is what turns into
    /// the Unknown text.
    /// </summary>
    public static string GetWeaponNameById(int id) => WeaponFaces.ElementAtOrDefault(id).Name ?? Unknown;

    public static string GetWeaponDesById(int id) => WeaponFaces.ElementAtOrDefault(id).Description ?? Unknown;

    public void Init(int rarityID, int typeID, bool canUp)
    {
        (rarity, type, canUpgrade) = (rarityID, typeID, canUp);
        // Cards are reused from one offer to the next, so this undoes the full glow left by an
        // earlier choice.
        SetGlowEnergy(initialGlowEnergy);
        upgradePerkParticle.SetActive(canUp);
        if (cardTypes == CardTypes.StatCard)
            return;

        for (var i = 0; i < cardRarity.Count; i++)
            cardRarity[i].SetActive(i == rarity);

        iconGlow.Color = colors[rarity];
        // For a skill, type is a position in the definitions of its rarity, so the same number
        // means another skill at another rarity.
        if (cardTypes == CardTypes.SkillCard)
            ShowSkill(SkillManager.Instance.DefinitionsOf((SkillRarityType)rarity)[type]);
        else
            ShowWeapon();
    }

    public void EquipWeapon()
    {
        var weapon = WeaponManager.Instance.InitWeapon(type, rarity, canRandomStat: false, eventType: 0);
        weapon.ApplySlotMultiplier(1);
        Dungeon_Perk_Manager.Instance.AddTempWeapon(weapon);
        ShowChosen();
    }

    public void EquipSkill()
    {
        Dungeon_Perk_Manager.Instance.AddSkills(rarity, type, canUpgrade);
        ShowChosen();
    }

    public void EquipStat()
    {
        // Heals by a share, 0.3, and leaves the run's weapons and skills alone.
        GameplayManager.Instance.CurrentPlayer.Healing(HealedShare);
        ShowChosen();
    }

    public void AnimateGlowEnergy(float from, float to, float duration) =>
        Tween.Value(from, to, duration, SetGlowEnergy).SetEase(Ease.OutCubic).SetTarget(this);

    /// <summary>
    /// Energy maps to alpha as a share of 16: the default 4 gives 0.25, and a chosen card ends at
    /// 1.
    /// </summary>
    private void SetGlowEnergy(float energy) => cardGlow.Color = cardGlow.Color.WithAlpha(energy / ChosenGlowEnergy);

    private void ShowSkill(SkillInfor skill) =>
        (cardIcon.Sprite, cardName.Value, cardDescription.Value) = (
            skill.icon,
            skill.LocalName,
            skill.LocalDescription
        );

    private void ShowWeapon()
    {
        cardIcon.Sprite = FunctionManager.Instance.GetIcon(type, rarity, 0);
        (cardName.Value, cardDescription.Value) = (GetWeaponNameById(type), GetWeaponDesById(type));
        rangeType.Sprite = rangeTag[WeaponKind.RangeOf(type)];
        weightType.Sprite = weightTag[WeaponKind.WeightOf(type)];
    }

    private void ShowChosen()
    {
        upgradePerkParticle.SetActive(false);
        equipVFX.Play();
        AnimateGlowEnergy(initialGlowEnergy, ChosenGlowEnergy, GlowSeconds);
        // Comes after the perk has been applied, since it starts the fade that lets the run go on.
        popup.HandleChooseCard(currentSlot);
    }
}
