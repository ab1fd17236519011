/*
 * Fills a popup for one skill, found by its id within its rarity's lists, and offers to equip or
 * unequip it. Open stores the id and rarity first, because the Show methods and both button
 * handlers read them from the fields. Equip only hands the skill to SkillManager as the pick; the
 * slot is chosen afterwards by a tap on the skill screen. Boss skills take their own path: power
 * at level 0, no stars and no detail event.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>Everything about one skill, with the buttons that equip and unequip it.</summary>
public class SkillDetailPopup : UIPanel
{
    private const float UnreachableStarAlpha = 0.2f;

    public int skillID;
    public SkillRarityType skillRarityType;

    /// <summary>The slot that holds the skill, or -1.</summary>
    public int slotID = -1;
    public required Button btnClose;
    public required Button btnCloseButton;
    public required Button btnEquip;
    public required Button btnUnequip;
    public required Sprite sprBasic_skill;
    public required Sprite sprAdvance_skill;
    public required Sprite sprSuper_skill;
    public required Sprite sprAdvanceBoss_skill;
    public required Image iconSkill;
    public required Image imgBGType;
    public required Text txtType;
    public required Text txtSkillName;
    public required List<UI_Detail_ItemSkillCondition> listItemSkillCondition;

    /// <summary>Takes the rows' place for a skill that asks for no weapon.</summary>
    public required SceneObject anyWeapon;
    public required Text txtCoolDown;
    public required Text txtLevel;
    public required Sprite spr_DefaultStar;
    public required Sprite spr_RedStar;
    public required Sprite spr_YellowStar;
    public required List<Group> CG_stars;
    public required Text txtPower;
    public required Text txtDesctiption;

    private string nameSkill = "";

    private bool IsBossSkill => skillRarityType == SkillRarityType.AdvanceBoss;

    public void Open(int skillId, SkillRarityType type)
    {
        Open();
        (skillID, skillRarityType) = (skillId, type);
        var skill = SkillManager.Instance.DefinitionsOf(type)[skillId];
        var status = SkillData.Instance.StatusesOf(type)[skillId];
        // Set before ShowRarity, which puts the name into its event.
        nameSkill = skill.name;

        ShowSkill(skill, status.level);
        ShowRarity();
        ShowButtons(status);
        if (!IsBossSkill)
            ShowStars(SkillStars.Of(type, status.level));
    }

    public void Equip()
    {
        // Step 4 of the equip lesson: the tap on the list tile solves step 3, and the placing in a
        // slot step 5.
        TutorialManager.Instance.SolveEquipSkill(4);
        SkillManager.Instance.GetCurrentEquipSkill(skillID, skillRarityType);
        // The enum member's own name goes into the event, so renaming a member changes what is
        // logged.
        FirebaseManager.Instance.LogEventWithOneParam($"Skill_{skillRarityType}_{nameSkill}_Equip");
        Close();
    }

    public void Unequip()
    {
        SkillManager.Instance.UnequipSkill(slotID);
        Close();
    }

    protected override void OnStarted()
    {
        btnClose.OnClick.Add(Close);
        btnCloseButton.OnClick.Add(Close);
        btnEquip.OnClick.Add(Equip);
        btnUnequip.OnClick.Add(Unequip);
    }

    private void ShowSkill(SkillInfor skill, int level)
    {
        // A row's Init turns it on again, so hiding all of them first stops rows of the last skill
        // from lingering.
        listItemSkillCondition.ForEach(row => row.SetActive(false));
        SkillManager.Instance.CheckAllCoditionWithUIItem(skill, this);
        anyWeapon.SetActive(skill.list.Count == 0);
        iconSkill.Sprite = skill.icon;
        txtSkillName.Value = skill.LocalName;
        txtDesctiption.Value = skill.LocalDescription;
        txtCoolDown.Value = skill.cooldown.ToString(CultureInfo.InvariantCulture);
        txtPower.Value = skill.ShownPower(IsBossSkill ? 0 : level).ToString(CultureInfo.InvariantCulture);
        txtLevel.Value = $"{level}";
    }

    private void ShowRarity()
    {
        (imgBGType.Sprite, var rarity) = skillRarityType switch
        {
            SkillRarityType.Basic => (sprBasic_skill, "Basic"),
            SkillRarityType.Advance => (sprAdvance_skill, "Advance"),
            SkillRarityType.Supper => (sprSuper_skill, "Super"),
            _ => (sprAdvanceBoss_skill, "Boss"),
        };
        txtType.Value = LocalizeManager.Instance.GetStringSync($"skillRarity.{rarity.ToLowerInvariant()}");
        if (!IsBossSkill)
            FirebaseManager.Instance.LogEventWithOneParam($"Skill_{rarity}_{nameSkill}_Detail");
    }

    private void ShowStars(SkillStars stars)
    {
        // Splits the row into earned, reachable and unreachable stars. For a rarity numbered 1 at
        // level 4, the total is 6, which gives one red star out of 3 reachable: the first is red,
        // the next two are default stars at full alpha, and the rest fade to 0.2.
        var reachable = stars.AreRed ? SkillStars.MostRed(skillRarityType) : SkillStars.Most;
        var earned = stars.AreRed ? spr_RedStar : spr_YellowStar;
        foreach (var (index, star) in CG_stars.Index())
        {
            star.SetActive(true);
            star.Alpha = index < reachable ? 1 : UnreachableStarAlpha;
            star.Get<Image>().Sprite = index < stars.Count ? earned : spr_DefaultStar;
        }
    }

    private void ShowButtons(SkillStatus status)
    {
        var slot = SkillManager.Instance.SlotOf(skillID, skillRarityType);
        // A slot beyond the unlocked ones counts as no slot. With three unlocked, slot 3 becomes
        // -1, so Unequip stays hidden.
        slotID = slot < SkillManager.Instance.numberUnlockSlot ? slot : -1;
        // A skill used today is spent only while the lunar event runs; with no LunarRealmManager
        // present the pattern fails and the skill stays available. A spent skill that is in no
        // slot shows neither button.
        var isSpent = !IsBossSkill && status.hasUsedToday && LunarRealmManager.Present is { isInEvent: true };
        btnUnequip.SetActive(slotID >= 0);
        btnEquip.SetActive(slotID < 0 && !isSpent);
    }
}
