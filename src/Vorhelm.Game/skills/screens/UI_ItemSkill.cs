/*
 * Shows one skill in the list and opens its detail popup on a tap. Init binds the tile to a skill
 * by id and rarity, and Show brings its visibility, stars and overlays up to date. Definition and
 * Status are looked up at each read, whereas skillLevel and skillPower are copies taken in Init.
 */
namespace Vorhelm.Game;

/// <summary>A tile of the skill list. It shows while its skill is owned and not equipped.</summary>
public class UI_ItemSkill : Component
{
    public required Image icon;
    public required Image img_Outline;
    public required Button btnClick;
    public int skillId;
    public int skillLevel;
    public float skillPower;
    public SkillRarityType skillRarityType;
    public required List<Image> imgStar;
    public required Sprite spr_RedStar;
    public required Sprite spr_YellowStar;

    /// <summary>Shown while the hero's weapons meet the skill's conditions.</summary>
    public required SceneObject notice;
    public required SceneObject usedOverlay;

    public SkillInfor Definition => SkillManager.Instance.DefinitionsOf(skillRarityType)[skillId];

    private SkillStatus Status => SkillData.Instance.StatusesOf(skillRarityType)[skillId];

    public void Init(int skillId, SkillRarityType type)
    {
        SetActive(true);
        (this.skillId, skillRarityType) = (skillId, type);
        // From here on the id and rarity must be set, since Definition and Status are found
        // through them.
        Owner.Name = $"Skill_{type}_{skillId}";
        icon.Sprite = Definition.icon;
        skillLevel = Status.level;
        skillPower = Definition.ShownPower(skillLevel);
        notice.SetActive(SkillManager.Instance.CheckCodition(Definition));
    }

    public void Show()
    {
        // SlotOf gives a negative number for a skill in no slot.
        var isEquipped = SkillManager.Instance.SlotOf(skillId, skillRarityType) >= 0;
        SetActive(!isEquipped && Status.status != SkillLockStatus.Locked);
        if (isEquipped)
            img_Outline.SetActive(false);

        // Only marks the tile, which can still be tapped; the detail popup is what withholds
        // Equip.
        usedOverlay.SetActive(Status.hasUsedToday && LunarRealmManager.Present is { isInEvent: true });
        SkillStars.Of(skillRarityType, Status.level).Show(imgStar, spr_YellowStar, spr_RedStar);
        notice.SetActive(SkillManager.Instance.CheckCodition(Definition));
    }

    public virtual void ClickItemAvailableWeapon()
    {
        var tutorial = TutorialManager.Instance;
        // The equip lesson advances before the popup opens, and the two weapon lessons after it.
        tutorial.SolveEquipSkill(3);
        UIManager.Instance.OpenSkillDetailPopup(skillId, skillRarityType);
        tutorial.SolveEquipNewWeapon(2);
        tutorial.SolveEquipSupportWeapon(2);
    }

    protected override void OnStarted() => btnClick.OnClick.Add(ClickItemAvailableWeapon);
}
