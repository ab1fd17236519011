namespace Vorhelm.Game;

/// <summary>A condition row of the detail popup, which also names weights and ranges.</summary>
public class UI_Detail_ItemSkillCondition : SkillConditionRow
{
    public required Text txtTagName;

    public override void Init(SkillCodition condition, bool status_condition)
    {
        base.Init(condition, status_condition);
        txtTagName.SetActive(imgTagIcon.ActiveSelf);
        if (TagOf(condition) is { } tag)
            txtTagName.Value = LocalizeManager.Instance.GetStringSync(tag.Key);
    }
}
