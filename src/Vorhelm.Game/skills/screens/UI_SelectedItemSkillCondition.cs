namespace Vorhelm.Game;

/// <summary>A condition row of a slot. A weapon kind's row has no tick: its ground tells whether it is met.</summary>
public class UI_SelectedItemSkillCondition : SkillConditionRow
{
    public required Sprite spr_BGtag;
    public required Sprite spr_BGCheck;
    public required Sprite spr_BGUncheck;
    public required Image BGItem;

    public override void Init(SkillCodition condition, bool status_condition)
    {
        base.Init(condition, status_condition);
        imgTagCheck.SetActive(imgTagIcon.ActiveSelf);
        BGItem.Sprite =
            condition.idRequire != SkillCodition.Kind ? spr_BGtag
            : status_condition ? spr_BGCheck
            : spr_BGUncheck;
    }
}
