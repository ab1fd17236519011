/*
 * Shows a skill slot and takes in the skill picked for it. SetState chooses the overall look; for
 * a filled slot, SetInfor, SetIconInfor and SetConditionText supply the skill, its icon and name,
 * and whether its conditions are met. A tap goes to OpenInfor, which either receives the pending
 * pick or opens the details of the skill held. A received pick flies to the slot as a tile, and
 * SkillManager is told only when it lands.
 */
namespace Vorhelm.Game;

/// <summary>One of the five slots on the skill screen.</summary>
public class UI_SelectedItemSkill : Component
{
    private const float FlightTime = 0.4f;
    private const float LessonDelay = 0.5f;

    public required List<UI_SelectedItemSkillCondition> skillCondition;
    public int slotID;
    public required Button btnOpenInfor;
    public required Sprite spr_bgLocked;
    public required Sprite spr_bgUnlocked;
    public required Sprite spr_haveSkill;
    public bool isSelected;
    public Color baseText;
    public Color activeText;
    public required Image iconSkil;
    public required Text txtSkillName;

    /// <summary>Its animator pulses it while the flag "Select" is set.</summary>
    public required Image bgStatus;
    public required Text txtConditionActive;
    public required Image bgDeactive;
    public required Text txtLockText;
    public required Image bgActiveOutline;
    public required Image bgNoticeOutline;
    public required SceneObject notice;
    public int skillID = SkillManager.NoSkill;
    public SkillRarityType skillRarityType;

    public void SetInfor(int skillid, SkillRarityType type) => (skillID, skillRarityType) = (skillid, type);

    public void SetState(UI_SelectedItemSkillState state)
    {
        // Each state starts without condition rows; a row's Init shows it again.
        skillCondition.ForEach(row => row.SetActive(false));
        var hasSkill = state == UI_SelectedItemSkillState.haveSkill;
        var isLocked = state == UI_SelectedItemSkillState.locked;
        txtSkillName.SetActive(hasSkill);
        iconSkil.SetActive(hasSkill);
        txtLockText.SetActive(isLocked);
        notice.SetActive(state == UI_SelectedItemSkillState.unlocked);
        bgStatus.Sprite =
            hasSkill ? spr_haveSkill
            : isLocked ? spr_bgLocked
            : spr_bgUnlocked;
        // A filled slot keeps its skillID, and its line and outline are left to SetConditionText.
        // The other states forget the skill below, so that a tap finds nothing to open.
        if (hasSkill)
            return;

        skillID = SkillManager.NoSkill;
        bgDeactive.SetActive(false);
        bgActiveOutline.SetActive(false);
        ShowLine(isLocked ? "skillDetail.locked" : "skillDetail.empty", baseText);
    }

    public void SetIconInfor(Sprite? icon, string description)
    {
        iconSkil.Sprite = icon;
        // Despite its name, description is the last part of a text key and is not shown itself.
        txtSkillName.Value = LocalizeManager.Instance.GetStringSync($"skillName.{description}");
    }

    public void SetConditionText(bool check)
    {
        ShowLine(check ? "skillDetail.active" : "skillDetail.inactive", check ? activeText : baseText);
        // The notice has two uses: here it marks a skill whose conditions are not met, and in
        // SetState an open slot without a skill.
        notice.SetActive(!check);
        bgDeactive.SetActive(!check);
        bgActiveOutline.SetActive(check);
    }

    public void Select(bool check)
    {
        isSelected = check;
        bgNoticeOutline.SetActive(check);
        bgStatus.Get<Animator>().SetBool("Select", check);
    }

    public void OpenInfor()
    {
        var skills = SkillManager.Instance;
        if (skills.currentSkill != SkillManager.NoSkill)
        {
            // While a pick is pending, a locked slot swallows the tap; the details stay closed
            // too. With three slots unlocked, slots 0 to 2 accept it.
            if (slotID < skills.numberUnlockSlot)
                ReceivePick();
        }
        else if (skillID != SkillManager.NoSkill)
        {
            UIManager.Instance.OpenSkillDetailPopup(skillID, skillRarityType);
        }
    }

    protected override void OnStarted() => btnOpenInfor.OnClick.Add(OpenInfor);

    private void ReceivePick()
    {
        // A tap on a second slot redirects the tile, so that the pick is placed only once.
        var tile = UIManager.Instance.SelectSkillPanel.tempSkillSelect!;
        // Cancelling the earlier flight also drops its PlacePick, which would otherwise fill the
        // first slot tapped. The tile must exist whenever a pick is pending.
        tile.CancelTweens();
        SetState(UI_SelectedItemSkillState.unlocked);
        // SetState has just turned the notice on for an empty slot, but this one is about to be
        // filled.
        notice.SetActive(false);
        tile.MoveTo(bgStatus.Position, FlightTime).SetEase(Ease.InOutSine).OnComplete(PlacePick);
    }

    private void PlacePick()
    {
        SkillManager.Instance.SetCurrentEquipSkill(slotID);
        // The lesson's last step waits half a second after the skill is placed.
        FunctionManager.Instance.DelayFunction(LessonDelay, () => TutorialManager.Instance.SolveEquipSkill(5));
    }

    private void ShowLine(string key, Color color)
    {
        txtConditionActive.Value = LocalizeManager.Instance.GetStringSync(key);
        txtConditionActive.Color = color;
    }
}

/// <summary>What a skill slot holds.</summary>
public enum UI_SelectedItemSkillState
{
    locked,
    unlocked,
    haveSkill,
}
