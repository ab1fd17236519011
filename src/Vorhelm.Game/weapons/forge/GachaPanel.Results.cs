/*
 * Presents pulled weapons, singly or as a grid, and then returns the forge screen to idle.
 * ShowGachaResult and ShowGachaResult10 clear the last result, fill in the new one and play the
 * forging animation, whose end or a skip button uncovers the result. While GachaCount is above 0
 * the animation is left out and the result follows once the buttons are hidden. The EndGachaResult
 * methods fade the result out and finish in ReturnToIdle. isMusicPaused carries the state of the
 * music from StartForging to ResumeMusic.
 */
namespace Vorhelm.Game;

// What follows a pull: the smith's work, then one weapon in its glory or a grid of them.
public sealed partial class GachaPanel
{
    public const string EndTrigger = "end";

    private const float SkipLingerSeconds = 1;
    private const float CellInterval = 0.1f;

    /// <summary>
    /// Indexed by rarity number, so the pairs must stay in the order of WeaponRarity.
    /// </summary>
    private static readonly (SoundTag Rarity, SoundTag Complete)[] ResultSounds =
    [
        (SoundTag.gachaSFX_common, SoundTag.gachaSFX_complete_common),
        (SoundTag.gachaSFX_uncommon, SoundTag.gachaSFX_complete_uncommon),
        (SoundTag.gachaSFX_rare, SoundTag.gachaSFX_complete_rare),
        (SoundTag.gachaSFX_epic, SoundTag.gachaSFX_complete_epic),
        (SoundTag.gachaSFX_heroic, SoundTag.gachaSFX_complete_heroic),
    ];

    public required SceneObject resultTab;
    public required Animator animator;
    public required Image BG;
    public required Image title;
    public required Text txtRarity;
    public required Image icon;
    public required Image iconRange;
    public required Sprite melee;
    public required Sprite ranged;
    public required Text txtWeaponName;
    public required List<ParticleEffect> fx;
    public required SceneObject SkipGachaBttn;
    public required GachaResultAnnouncer gachaResultAnnouncer;

    public required SceneObject resultTab_10;
    public required Group CG_resultTab_10;
    public required List<ForgeResultCell> ResultWeapons;
    public required Button endGachaResult_10;
    public required SceneObject exitTxt;
    public required SceneObject SkipGachaBttn_10;
    /// <summary>
    /// Kept in a field because ShowGrid runs later, from a callback that does not receive the
    /// weapons.
    /// </summary>
    public int totalWeapon;

    private bool isMusicPaused;

    /// <summary>Rarities above Heroic have no sounds of their own, and keep those of the pull before.</summary>
    public void SetGachaSound(Weapon weapon)
    {
        if (weapon.idRarity < ResultSounds.Length)
            (gachaResultAnnouncer.raritySound, gachaResultAnnouncer.completeSound) = ResultSounds[weapon.idRarity];
    }

    public void ShowGachaResult(Weapon weapon)
    {
        ClearResults();
        if (GachaCount > 0)
        {
            FillResult(weapon, weapon.name);
            HideButtons(then: () => resultTab.SetActive(true));
            return;
        }
        FillResult(weapon, LocalizeManager.Instance.GetStringSync("wpType." + weapon.name));
        StartForging(SkipGachaBttn, OnAnimationComplete);
    }

    public void ShowGachaResult10(List<Weapon> weapons)
    {
        ClearResults();
        endGachaResult_10.Enabled = false;
        exitTxt.SetActive(false);
        ResultWeapons.ForEach(cell => cell.SetActive(false));
        // Zip stops at the shorter list. Cells beyond the batch keep their old contents but were
        // hidden just above.
        foreach (var (cell, weapon) in ResultWeapons.Zip(weapons))
            cell.Fill(weapon);
        totalWeapon = weapons.Count;

        if (GachaCount > 0)
            HideButtons(then: ShowGrid);
        else
            StartForging(SkipGachaBttn_10, OnAnimationComplete_10Gacha);
        // Cleared only after the choice above has read it. EndGachaResult_10 therefore brings the
        // buttons back without asking for it.
        GachaCount = 0;
    }

    public void OnAnimationComplete(string animation)
    {
        // The same graphic also plays the idle animation, whose end must not uncover a result.
        if (animation != PullAnimation)
            return;
        ShowSingle();
        // The skip button lingers for a second over the result. Pressing it then only repeats
        // ShowSingle, which sets the same states again.
        CallAfter(SkipLingerSeconds, () => SkipGachaBttn.SetActive(false));
    }

    public void OnAnimationComplete_10Gacha(string animation)
    {
        if (animation == PullAnimation)
            ShowGrid();
    }

    public void SkipGachaAnimation()
    {
        SkipGachaBttn.SetActive(false);
        ShowSingle();
    }

    public void SkipGachaAnimation_10()
    {
        SkipGachaBttn_10.SetActive(false);
        // The skip button stays up until the last cell is revealed. Without this check, a press
        // during the reveal would start a second routine over the same cells.
        if (!resultTab_10.ActiveSelf)
            ShowGrid();
    }

    public void EndGachaResult()
    {
        animator.SetTrigger(EndTrigger);
        // Must be read before the reset below.
        if (GachaCount > 0)
            ShowGachaBtn();
        GachaCount = 0;
        // Waits out the fade before the result is taken away. A new pull in the meantime drops
        // this call through ClearResults, so it cannot wipe the new result.
        CallAfter(FadeSeconds, ReturnToIdle);
    }

    public void EndGachaResult_10()
    {
        GachaCount = 0;
        endGachaResult_10.Enabled = false;
        ShowGachaBtn();
        CG_resultTab_10.FadeTo(0, FadeSeconds).OnComplete(ReturnToIdle);
    }

    private void FillResult(Weapon weapon, string name)
    {
        var art = FunctionManager.Instance;
        BG.Sprite = art.GetGachaBG(weapon);
        title.Sprite = art.GetGachaTitle(weapon);
        txtRarity.Value = WeaponManager.Instance.GetWeaponRarityName(weapon.idRarity) ?? "";
        icon.Sprite = art.GetIcon(weapon);
        iconRange.Sprite = weapon.rangeType == WeaponRangedType.Melee ? melee : ranged;
        txtWeaponName.Value = name;
        fx.ForEach(effect => effect.StartColor = art.GetRarityColor(weapon));
    }

    private void StartForging(SceneObject skipButton, Action<string> onComplete)
    {
        SoundManager.Instance.PlaySFX(SoundTag.gachaSFX_start);
        // Remembers whether there was music to stop, so that ResumeMusic does not start it for a
        // player who has it switched off.
        isMusicPaused = SettingManager.Instance.isBGM;
        if (isMusicPaused)
            SoundManager.Instance.StopCurrentBG();

        HideButtons(then: () => skipButton.SetActive(true));
        ShowIdleView(false);
        skeletonGraphic.SetActive(true);
        skeletonGraphic.Play(PullAnimation);
        // Adds a handler on every pull, and relies on ClearResults having removed the last one;
        // otherwise one animation would uncover the result twice.
        skeletonGraphic.Completed += onComplete;
    }

    private void ShowSingle()
    {
        skeletonGraphic.SetActive(false);
        resultTab.SetActive(true);
    }

    private void ShowGrid()
    {
        skeletonGraphic.SetActive(false);
        resultTab_10.SetActive(true);
        StartRoutine(ShowWeaponIcons(totalWeapon));
    }

    private IEnumerator<Wait> ShowWeaponIcons(int amount)
    {
        // Find also looks at cells left over from a larger batch, but those come after the filled
        // ones, so a Heroic of this batch is found first. Without any Heroic it is null and
        // matches no cell. The sound thus plays once at most per batch.
        var firstHeroic = ResultWeapons.Find(cell => cell.Rarity == WeaponRarity.Heroic);
        foreach (var cell in ResultWeapons.Take(amount))
        {
            cell.Reveal();
            if (cell == firstHeroic)
                SoundManager.Instance.PlaySFX(SoundTag.gachaSFX_complete_heroic);
            // The wait follows the last cell too, so ten weapons take about a second before the
            // grid can be closed.
            yield return Wait.Seconds(CellInterval);
        }
        ResumeMusic();
        SkipGachaBttn_10.SetActive(false);
        // Closing is allowed only now, when every cell is shown and the music is back.
        endGachaResult_10.Enabled = true;
        exitTxt.SetActive(true);
    }

    /// <summary>Takes away whatever the last pull still shows, or is about to.</summary>
    private void ClearResults()
    {
        CancelCalls();
        skeletonGraphic.Completed -= OnAnimationComplete;
        skeletonGraphic.Completed -= OnAnimationComplete_10Gacha;
        CG_resultTab_10.CancelTweens();
        // EndGachaResult_10 fades the group to 0, so the next grid would be invisible without
        // this.
        CG_resultTab_10.Alpha = 1;
        foreach (var part in (SceneObject[])[resultTab, resultTab_10, SkipGachaBttn, SkipGachaBttn_10])
            part.SetActive(false);
    }

    private void ReturnToIdle()
    {
        ClearResults();
        ResumeMusic();
        ShowIdleView(true);
        skeletonGraphic.SetActive(true);
        skeletonGraphic.Play(IdleAnimation);
    }

    // A result that is left early never gets to the event that brings the music back.
    private void ResumeMusic()
    {
        if (isMusicPaused)
            gachaResultAnnouncer.ContinuePlayBGM();
        // Cleared so that a second call, such as ReturnToIdle after a grid that has already
        // resumed the music, does nothing.
        isMusicPaused = false;
    }
}
