/*
 * Fills the part of a condition row that both of its subclasses share. A condition is a pair:
 * idRequire says whether a weight, a range or a weapon kind is asked for, and typeRequire which
 * one. The subclasses call this Init first and then read whether imgTagIcon is active to set up
 * their own widgets.
 */
namespace Vorhelm.Game;

/// <summary>One weapon that a skill asks for, and whether the hero has it.</summary>
public abstract class SkillConditionRow : Component
{
    public required Sprite sprHeavy_Light;
    public required Sprite sprHeavy_Medium;
    public required Sprite sprHeavy_Heavy;
    public required Sprite ranged_Melee;
    public required Sprite ranged_Ranged;
    public required Sprite tag_Check;
    public required Sprite tag_Uncheck;
    public required Image imgTagCheck;
    public required Image imgTagIcon;
    public required Text txtWeaponName;

    public virtual void Init(SkillCodition condition, bool status_condition)
    {
        SetActive(true);
        imgTagCheck.Sprite = status_condition ? tag_Check : tag_Uncheck;

        // Null for a weapon kind and for a pair that TagOf does not list; the icon is then hidden
        // and its sprite cleared.
        var tag = TagOf(condition);
        imgTagIcon.SetActive(tag != null);
        imgTagIcon.Sprite = tag?.Icon;

        txtWeaponName.SetActive(condition.idRequire == SkillCodition.Kind);
        // A typeRequire outside KindNames yields null and leaves the text as it was.
        if (txtWeaponName.ActiveSelf && SkillCodition.KindNames.ElementAtOrDefault(condition.typeRequire) is { } kind)
            txtWeaponName.Value = LocalizeManager.Instance.GetStringSync($"wpType.{kind}");
    }

    /// <summary>The picture and the text key of a weight or a range.</summary>
    protected (Sprite Icon, string Key)? TagOf(SkillCodition condition) =>
        (condition.idRequire, condition.typeRequire) switch
        {
            (SkillCodition.Weight, 0) => (sprHeavy_Light, "tagWp.light"),
            (SkillCodition.Weight, 1) => (sprHeavy_Medium, "tagWp.medium"),
            (SkillCodition.Weight, 2) => (sprHeavy_Heavy, "tagWp.heavy"),
            (SkillCodition.Range, 0) => (ranged_Melee, "tagWp.melee"),
            (SkillCodition.Range, 1) => (ranged_Ranged, "tagWp.ranged"),
            _ => null,
        };
}
