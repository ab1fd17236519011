namespace Vorhelm.Game;

/// <summary>The Christmas pass: fifteen milestone rows on a track, the rewards beyond them, and the offers.</summary>
public partial class UiXmasPassPanel : UIPanel
{
    private const float TrackStages = 30;
    private const float TrackPull = -0.0011818182f;
    private const float FadeSeconds = 0.3f;
    private const float FloatHeight = 10;
    private const float FloatSeconds = 1.2f;

    public required Button btninfo;
    public required SceneObject tittleXmas;
    public required Text timeRemain;
    public required Button btnBuyXmasPass;
    public required Image progressBar;
    public required Image overMaxProgressBar;
    public required Text txtOverMaxMultiplier;
    public required Button btnClaimOverMax;
    public required SceneObject vfxHaveRewardOverMax;
    public required SceneObject divOverMax;
    public required List<ItemXmasPass> itemXmasPasses;
    public int currentMilestone;
    public float progressBarFill;
    public List<Material?> lights = [];
    public Color baseColor = Color.White;
    public float timeUpdateTimer;
    public required PopupBuyXmasPass popupBuyXmasPass;
    public required SceneObject holderUnlockNextMilestone;
    public required Button unlockNextMilestoneButton;
    public required Image divBarUnlockNextMilestone;
    public required PopupNoticeUnlockNextTierNoel popupNoticeUnlockNextTierNoel;
    public required Text txtPriceXmasPass1;
    public required Widget contentScrollView;

    private float? restingHeight;

    private static XmasPassData Saved => XmasPassData.Instance;

    private static FirebaseManager Analytics => FirebaseManager.Instance;

    private int Stages => Saved.stagesCleared;

    public override void Open()
    {
        base.Open();
        var group = Find<Group>() ?? Owner.Add(new Group());
        group.Alpha = 0;
        group.FadeTo(1, FadeSeconds);
        InitItems();
        XmasLights.Pulse(lights, baseColor);
        FloatBuyButton();
        UpdateProgressBar();
        currentMilestone = Stages / XmasPassManager.StagesPerMilestone;
        txtPriceXmasPass1.Value = IAPManager.Instance.GetPriceString(IAPPack.xmas_pass_2025);
        UpdateUnlockNextMilestonePosition();
        SnapContentToHighestUnlocked();
        UpdateUi();
    }

    public override void Close()
    {
        XmasLights.Stop(lights);
        btnBuyXmasPass.Widget.CancelTweens();
        base.Close();
        UIManager.Instance.minigameController.TempCheckTree();
    }

    public void UpdateUi()
    {
        RefreshAllItems();
        UpdateProgressBar();
        UpdateOverMaxUI();
        currentMilestone = Stages / XmasPassManager.StagesPerMilestone;
        btnBuyXmasPass.SetActive(!XmasPassManager.Instance.HasPremiumPass());
        UpdateUnlockNextMilestonePosition();
        SnapContentToHighestUnlocked();
    }

    public void InitItems()
    {
        foreach (var (index, row) in itemXmasPasses.Index())
            row.InitData(index);
    }

    public void RefreshAllItems() => itemXmasPasses.ForEach(row => row.UpdateUI());

    /// <summary>The small pull keeps the fill on the row of the last milestone reached.</summary>
    public void UpdateProgressBar()
    {
        if (itemXmasPasses.Count == 0)
            return;

        progressBarFill = Math.Clamp(Stages / TrackStages, 0, 1) + Stages * TrackPull * 0.5f;
        progressBar.FillAmount = progressBarFill;
    }

    public void UpdateProgressBarSlow()
    {
        var target = currentMilestone == 0 ? 0 : Math.Clamp(Stages / TrackStages, 0, 1) + currentMilestone * TrackPull;
        Tween
            .To(this, () => progressBarFill, fill => progressBar.FillAmount = progressBarFill = fill, target, 0.5f)
            .SetEase(Ease.InOutSine);
    }

    public void UpdateOverMaxUI()
    {
        var pending = Saved.overMaxPendingRewards;
        var isBeyond = Stages > XmasPassManager.StagesPerMilestone * itemXmasPasses.Count;
        overMaxProgressBar.FillAmount = pending > 0 ? 1 : Math.Clamp(Saved.overMaxProgressStages * 0.5f, 0, 1);
        overMaxProgressBar.SetActive(pending > 0 || isBeyond);
        txtOverMaxMultiplier.Value = pending <= 0 ? "x0" : $"x{pending}";
        txtOverMaxMultiplier.SetActive(isBeyond);
        btnClaimOverMax.SetActive(true);
        vfxHaveRewardOverMax.SetActive(pending > 0);
    }

    /// <summary>The offer of the next milestone sits under the highest one unlocked, from stage 2 to the last.</summary>
    public void UpdateUnlockNextMilestonePosition()
    {
        var rows = itemXmasPasses.Count;
        if (rows == 0)
            return;

        var stages = Stages;
        if (stages < XmasPassManager.StagesPerMilestone)
        {
            holderUnlockNextMilestone.SetActive(false);
            Log.Info($"[UiXmasPassPanel] holderUnlockNextMilestone hidden: not enough stages ({stages}/2)");
            return;
        }

        currentMilestone = Math.Min(rows - 1, stages / XmasPassManager.StagesPerMilestone);
        if (stages < XmasPassManager.StagesPerMilestone * rows)
        {
            var row = Math.Clamp(currentMilestone - 1, 0, rows - 1);
            holderUnlockNextMilestone.SetParent(itemXmasPasses[row].Owner, keepWorldPose: false);
            holderUnlockNextMilestone.SetActive(true);
            Log.Info(
                $"[UiXmasPassPanel] Moved holderUnlockNextMilestone to milestone {row} (currentMilestone={currentMilestone}, Stage {stages})"
            );
        }
        else
        {
            holderUnlockNextMilestone.SetActive(false);
            divOverMax.SetActive(true);
            Log.Info(
                $"[UiXmasPassPanel] holderUnlockNextMilestone hidden: all milestones unlocked (stages {stages}/{XmasPassManager.StagesPerMilestone * rows})"
            );
        }
    }

    /// <summary>Milestone 0 is at the top; the list moves down a row for each milestone reached.</summary>
    public void SnapContentToHighestUnlocked()
    {
        var rows = itemXmasPasses.Count;
        if (rows == 0 || contentScrollView.Parent?.Find<ScrollView>() is not { } scroll)
            return;

        var share = rows < 2 ? 1f : rows;
        var reached = Math.Clamp(Stages / XmasPassManager.StagesPerMilestone, 0, rows);
        scroll.VerticalPosition = Math.Clamp(0.5f / share + 1 - reached / share, 0, 1);
    }

    public void UpdateTimeRemain() => timeRemain.Value = XmasPassManager.Instance.GetTimeRemainingString();

    public void OnStageCleared(int stageId)
    {
        XmasPassManager.Instance.UpdateStagesCleared(stageId);
        RefreshAllItems();
    }

    public void TweenTitleBounce()
    {
        tittleXmas.CancelTweens();
        var rest = tittleXmas.LocalScale;
        Tween
            .Sequence()
            .Append(tittleXmas.ScaleTo(rest * new Vector3(1.04f, 0.94f, 1), 0.36f).SetEase(Ease.InOutQuad))
            .Append(tittleXmas.ScaleTo(rest * new Vector3(0.94f, 1.08f, 1), 0.44f).SetEase(Ease.InOutQuad))
            .Append(tittleXmas.ScaleTo(rest, 0.44f).SetEase(Ease.InOutQuad))
            .SetLoops(Tween.Forever, LoopStyle.Yoyo)
            .SetTarget(tittleXmas);
    }

    protected override void OnCreated()
    {
        btninfo.OnClick.Add(() =>
        {
            UIManager.Instance.uiTipsNoelEvent.Open();
            Analytics.LogEventWithOneParam("XmasPass_Info_Click");
        });
        btnBuyXmasPass.OnClick.Add(() =>
        {
            popupBuyXmasPass.Open();
            Analytics.LogEventWithOneParam("XmasPass_BuyPass_Click");
        });
        unlockNextMilestoneButton.OnClick.Add(popupNoticeUnlockNextTierNoel.Open);
        btnClaimOverMax.OnClick.Add(() => XmasPassManager.Instance.ClaimAllOverMaxRewards());
        InitItems();
    }

    protected override void Tick()
    {
        if (Refresh.IsDue(ref timeUpdateTimer))
            UpdateTimeRemain();
    }

    // Floats from where it rests, so that a screen closed mid-float does not rise a little on every opening.
    private void FloatBuyButton()
    {
        var button = btnBuyXmasPass.Widget;
        button.CancelTweens();
        restingHeight ??= button.AnchoredPosition.Y;
        button.AnchoredPosition = button.AnchoredPosition with { Y = restingHeight.Value };
        button
            .MoveAnchoredTo(Axis.Y, restingHeight.Value + FloatHeight, FloatSeconds)
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Forever, LoopStyle.Yoyo);
    }
}
