/*
 * Lets the player pick a base weapon and partners, previews the result and asks before a risky
 * merge. Open returns the screen to having no picks. Merge goes ahead at once unless a partner is
 * equipped, in which case ConfirmMerge finishes the job; the batch merge has a question of its
 * own. The picks live in WeaponManager, so both single-merge paths check IsMergeReady there first.
 * Slots and the merge button appear and vanish through Grow and Shrink, which cancel each other's
 * running tweens.
 */
namespace Vorhelm.Game;

/// <summary>The merge screen. <see cref="WeaponManager"/> keeps the picks and does the merging.</summary>
public sealed class MergeWeaponPanel : UIPanel
{
    private const int LargestBatch = 20;
    private const float ButtonSeconds = 0.5f;
    private const float SlotSeconds = 0.2f;
    private const float QuestionSeconds = 0.25f;

    public required ScrollView ScrollViewWeapons;
    public required UI_ItemWeaponMerge ItemWeapon;
    public required SceneObject scrollViewAllWeapon;
    public required List<UI_SelectedItemWeaponMerge> selectedItemWeaponMerge;
    public required SceneObject mainWeapon;
    public required SceneObject hideMainWeapon;
    public required Text txtLevel;
    public required Image iconType;
    public required Image BGRarity;
    public required Text txtWeaponName;
    public required Text txtBasePower;
    public required Text txtTargetPower;
    public required Button btnBack;
    public required Button btnMerge;
    public required Button btnMergeAll;
    public required SceneObject go_confirmMerge;
    public required Group cg_ConfirmMerge;
    public required Button btnConfirmMerge;
    public required Button btnStopMerge;
    public required SceneObject go_ConfirmMergeAll;
    public required Button btnConfirmMergeAll;
    public required Button btnStopMergeAll;

    private static WeaponManager Armoury => WeaponManager.Instance;
    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// The first slot is the base weapon's, so it is left out of the partner animations and of the
    /// equipped check.
    /// </summary>
    private IEnumerable<UI_SelectedItemWeaponMerge> PartnerSlots => selectedItemWeaponMerge.Skip(1);

    public override void Open()
    {
        GameplayManager.Instance.isPause = true;
        base.Open();
        ScrollViewWeapons.VerticalPosition = 1;
        // Picks from an earlier visit are dropped together with their visible traces: the
        // question, the merge button and the partner slots.
        Armoury.ClearMergePicks();
        go_confirmMerge.SetActive(false);
        Collapse(btnMerge.Owner);
        foreach (var slot in PartnerSlots)
            slot.SetActive(false);

        // Decides both whether the batch button is offered and whether the first merge tutorial
        // step is solved.
        var canMerge = Armoury.CanMerge();
        if (canMerge)
            Tutorial.SolveMergeWeapon(0);
        btnMergeAll.SetActive(canMerge);
    }

    public void Back() => UIManager.Instance.OpenSelectWeaponPanel();

    public void Merge()
    {
        // The merge button stays active while it shrinks, so a tap can still arrive when the picks
        // no longer suffice.
        if (!Armoury.IsMergeReady)
            return;

        // The first merge goes through without the question about equipped partners. Setting the
        // flag afterwards sends later merges down the ordinary path.
        if (!Tutorial.isUsingMerge)
        {
            Tutorial.SolveMergeWeapon(4);
            Armoury.MergeWeapon();
            Tutorial.isUsingMerge = true;
            return;
        }

        // Relies on the IsMergeReady check above for each partner slot to hold a weapon. An
        // equipped base weapon does not raise the question; only partners do.
        if (PartnerSlots.Any(slot => slot.weapon!.IsEquipped))
        {
            OpenConfirm();
            return;
        }
        Armoury.MergeWeapon();
        btnMergeAll.SetActive(GachaManager.AreBatchesUnlocked);
    }

    public void OpenConfirm()
    {
        go_confirmMerge.SetActive(true);
        // Stops a fade-out from CloseConfirm that is still running, since its completion would
        // hide the question again.
        cg_ConfirmMerge.CancelTweens();
        cg_ConfirmMerge.FadeIn(QuestionSeconds);
    }

    public void ConfirmMerge()
    {
        // Checked again because the question stays active while it fades out, so a second tap
        // could follow a merge that has used up the picks.
        if (!Armoury.IsMergeReady)
            return;
        Armoury.MergeWeapon();
        CloseConfirm();
    }

    public void StopMerge() => CloseConfirm();

    public void CloseConfirm()
    {
        cg_ConfirmMerge.CancelTweens();
        // The object is switched off only when the fade ends, or the question would vanish at
        // once.
        cg_ConfirmMerge.FadeTo(0, QuestionSeconds).OnComplete(() => go_confirmMerge.SetActive(false));
    }

    public void MergeAll() => go_ConfirmMergeAll.SetActive(true);

    public void ConfirmMergeAll()
    {
        Armoury.MergeWithLimit(LargestBatch);
        go_ConfirmMergeAll.SetActive(false);
    }

    public void StopMergeAll() => go_ConfirmMergeAll.SetActive(false);

    public void ActiveMergeButton() => Grow(btnMerge.Owner, ButtonSeconds);

    public void DeactiveMergeButton() => Shrink(btnMerge.Owner, ButtonSeconds);

    /// <summary>Previews what a base weapon would become.</summary>
    public void ShowUpgradeWeapon(Weapon weapon)
    {
        // The result is one rarity higher, and that rarity picks the row holding its power range,
        // so such a row must exist. A weapon of rarity 2 reads row 3; if its columns 1 and 2 hold
        // 120 and 150, the target power reads "120-150".
        var rarity = weapon.idRarity + 1;
        var powers = Armoury.baseData_RandomStatRarity.Rows[rarity];
        mainWeapon.SetActive(true);
        hideMainWeapon.SetActive(false);
        txtLevel.Value = $"Lv.{weapon.level}";
        // No weapon of the new rarity exists yet, so the icon, frame and name are looked up by
        // ids.
        iconType.Sprite = FunctionManager.Instance.GetIcon(weapon.idType, rarity, weapon.eventType);
        BGRarity.Sprite = FunctionManager.Instance.GetRarityItemBG(rarity);
        txtWeaponName.Value = Armoury.GetWeaponName(weapon.idType, rarity) ?? "";
        txtBasePower.Value = $"{weapon.power}";
        txtTargetPower.Value = $"{powers.Text(1)}-{powers.Text(2)}";
    }

    public void HideUpgradeWeapon()
    {
        hideMainWeapon.SetActive(true);
        mainWeapon.SetActive(false);
    }

    public void AnimSelectedWeaponMerge(bool open)
    {
        foreach (var slot in PartnerSlots)
        {
            // Opening activates a slot before it grows, while closing leaves it active until it
            // has shrunk, so that both movements can be seen.
            if (open)
                Grow(slot.Owner, SlotSeconds);
            else
                Shrink(slot.Owner, SlotSeconds).OnComplete(() => slot.SetActive(false));
        }
    }

    protected override void OnCreated()
    {
        btnBack.OnClick.Add(Back);
        btnMerge.OnClick.Add(Merge);
        btnConfirmMerge.OnClick.Add(ConfirmMerge);
        btnStopMerge.OnClick.Add(StopMerge);
        btnMergeAll.OnClick.Add(MergeAll);
        btnConfirmMergeAll.OnClick.Add(ConfirmMergeAll);
        btnStopMergeAll.OnClick.Add(StopMergeAll);
    }

    private static void Collapse(SceneObject part)
    {
        // A tween still running would overwrite the zero scale.
        part.CancelTweens();
        part.LocalScale = Vector3.Zero;
    }

    private static void Grow(SceneObject part, float seconds)
    {
        part.SetActive(true);
        // Growth starts from zero even when the part was caught halfway. Collapse also cancels a
        // running shrink, whose completion could hide the part that is being shown.
        Collapse(part);
        part.ScaleTo(1, seconds);
    }

    /// <summary>
    /// Starts from the current scale and returns the tween so that the caller can add a step at its
    /// end. The partner slots are deactivated there, while the merge button just stays at scale
    /// zero.
    /// </summary>
    private static Tween Shrink(SceneObject part, float seconds)
    {
        part.CancelTweens();
        return part.ScaleTo(0, seconds);
    }
}
