/*
 * Compares a merge result with its base weapon. Open fills one line for each bonus of the result
 * and flags it active; the opening animation then calls ShowStatSub, which triggers the flagged
 * lines in turn and finally shows the tap-to-close hint. Close clears the flags and the
 * transparency, so the next result starts from a blank state.
 */
namespace Vorhelm.Game;

/// <summary>The weapon that a merge made, with its power and bonus stats before and after.</summary>
public sealed class MergeResultPopup : UIPanel
{
    private const float LineInterval = 0.2f;

    public required Image imgIcon;
    public required Image imgRarityType;
    public required Text txtWeaponName;
    public required Text txtBasePower;
    public required Text txtTargetPower;

    /// <summary>A line per <see cref="RandomStatType"/>.</summary>
    public required List<StatSubMergeItem> listStatSub;
    public required Widget holderPanel;
    public required Group taptoclose;
    public required Button btnClose;

    public void Open(Weapon baseWeapon, Weapon targetWeapon)
    {
        Open();
        imgIcon.Sprite = FunctionManager.Instance.GetIcon(targetWeapon);
        imgRarityType.Sprite = FunctionManager.Instance.GetRarityItemBG(targetWeapon);
        txtWeaponName.Value = WeaponManager.Instance.GetWeaponName(targetWeapon.idType, targetWeapon.idRarity) ?? "";
        txtBasePower.Value = $"{baseWeapon.power}";
        txtTargetPower.Value = $"{targetWeapon.power}";

        // A merge keeps the old stats in their order and appends the new ones.
        foreach (var (index, bonus) in targetWeapon.list_weapon_stat_bonus.Index())
        {
            // The stat type is the index, so the lines must be listed in the order of the enum
            // values.
            var line = listStatSub[(int)bonus.type];
            line.active = true;
            // A bonus that the base weapon lacks starts from 0. If the base has two bonuses and
            // the result three, the third reads "0.0%" before the merge.
            line.InitStat(baseWeapon.list_weapon_stat_bonus.ElementAtOrDefault(index)?.bonusStat ?? 0, bonus.bonusStat);
            line.SetActive(true);
            // Clears a trigger left over from an earlier showing, so that the line waits for its
            // turn in RevealLines.
            line.animator.ResetTrigger(StatSubMergeItem.OpenTrigger);
        }
        holderPanel.RebuildLayout();
    }

    /// <summary>An event of the opening animation.</summary>
    public void ShowStatSub() => StartRoutine(RevealLines());

    public override void Close()
    {
        foreach (var line in listStatSub)
        {
            // Without this reset, the next result would also reveal the stats of this one.
            line.active = false;
            line.SetActive(false);
            line.ResetStatus();
        }
        taptoclose.Alpha = 0;
        base.Close();
    }

    protected override void OnCreated() => btnClose.OnClick.Add(Close);

    private IEnumerator<Wait> RevealLines()
    {
        // Only flagged lines cost time, so three bonuses delay the closing hint by 0.6 seconds.
        foreach (var line in listStatSub.Where(line => line.active))
        {
            line.animator.SetTrigger(StatSubMergeItem.OpenTrigger);
            yield return Wait.Seconds(LineInterval);
        }
        taptoclose.Alpha = 1;
    }
}
