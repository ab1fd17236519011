/*
 * Opens, fades and arranges the HUD, and runs its lifecycle. OnStarted binds the buttons and sets
 * up the notices, Tick refreshes time-dependent parts at an interval, and OnDestroyed drops the
 * growth path subscriptions. The other methods are called as play changes: boss fights swap the
 * currency and mission groups for the boss's health, the dock slides out and back, and chosen
 * elements can be mirrored for the other hand. The fades and slides are tweens, so a new one has
 * to reckon with one still running.
 */
namespace Vorhelm.Game;

/// <summary>The HUD of the world map. This part opens, hides and arranges it.</summary>
public partial class GameplayPanel : UIPanel
{
    private const float TIME_UPDATE_INTERVAL = 1;
    private const float HideTime = 0.1f;
    private const float BossFadeTime = 0.25f;
    private const float DockTravel = 400;
    private const float DockTime = 0.5f;
    private const float HintBob = 20;

    public Group baseCG = null!;
    public Group currenciesUI = null!;
    public Group missionUI = null!;
    public SceneObject Top = null!;
    public SceneObject Bottom = null!;

    /// <summary>The column of the world's activities beside the dock: the collection, the challenges and enrage.</summary>
    public SceneObject activities = null!;
    public Group bossHP = null!;
    public Text txtBossHP = null!;
    public Text txtBossName = null!;
    public Image _healthbar = null!;
    public SceneObject hintUpgrade = null!;
    public List<SceneObject> listUiCanSwapLR = [];
    public AgeWarningUi? holderAgeWarning;

    private float timeUpdateTimer;

    private static UIManager Ui => UIManager.Instance;

    public override void Open()
    {
        GameplayManager.Instance.isPause = false;
        base.Open();
        // A fade left over from HideCanvas would otherwise go on changing the alpha set here.
        baseCG.CancelTweens();
        baseCG.Alpha = 1;
    }

    /// <summary>Despite its name, true shows the HUD and false hides it.</summary>
    public void HideCanvas(bool state)
    {
        baseCG.FadeTo(state ? 1 : 0, HideTime);
        // Input switches at once, without waiting for the fade.
        baseCG.Interactable = state;
    }

    public void TurnOffUI(bool isOff) => Top.SetActive(!isOff);

    /// <summary>
    /// The move is relative to where the dock stands, so each hide needs one show after it. Two
    /// hides in a row would move the dock by 800.
    /// </summary>
    public void HideBottomButtons() => MoveDock(-DockTravel);

    public void ShowBottomButtons() => MoveDock(DockTravel);

    public void TriggerInBossZone(bool isInZone)
    {
        FadeForBoss(currenciesUI, !isInZone);
        FadeForBoss(missionUI, !isInZone);
    }

    public void ShowBossHP(string bossname)
    {
        txtBossName.Value = bossname;
        FadeForBoss(bossHP, true);
    }

    public void HideBossHP() => FadeForBoss(bossHP, false);

    public void SwapUiLeftRight()
    {
        // The setting is flipped and each element mirrored from its present place, so a second
        // call restores the first layout.
        SettingData.Instance.isRightUi = !SettingData.Instance.isRightUi;
        listUiCanSwapLR.ForEach(SwapUiDoiXung);
    }

    /// <summary>Mirrors one element about the middle of the screen.</summary>
    public void SwapUiDoiXung(SceneObject gameObj)
    {
        // Taken before the anchors change and written back after them. An element at x 300 goes to
        // -300, and anchors of 0 to 0.25 become 0.75 to 1.
        var mirrored = new Vector3(-gameObj.LocalPosition.X, gameObj.LocalPosition.Y, 0);
        // Anchored to the other edge, it stays there when the window changes its width.
        if (gameObj is Widget widget)
            (widget.AnchorMin, widget.AnchorMax) = (
                widget.AnchorMin with
                {
                    X = 1 - widget.AnchorMax.X,
                },
                widget.AnchorMax with
                {
                    X = 1 - widget.AnchorMin.X,
                }
            );
        gameObj.LocalPosition = mirrored;
        if (gameObj.Find<RowLayout>() is not { } row)
            return;

        // Any alignment other than Right becomes Right.
        row.Align = row.Align == Align.Right ? Align.Left : Align.Right;
        // Sending each child to the front in turn reverses the row: A, B, C becomes C, B, A. The
        // list is copied because the loop reorders the children it came from.
        foreach (var child in gameObj.Children.ToList())
            child.SiblingIndex = 0;
    }

    /// <summary>Shows or hides the arrow that bobs over the forge button.</summary>
    public void CheckCanUpgrade(bool result)
    {
        var holder = hintUpgrade.Parent!;
        var dockHeight = btnShop.Owner.Parent!.LocalPosition.Y;
        // The loop never ends by itself. It is cancelled and the holder put back at dock height,
        // so that repeated calls do not start the bob from a point partway up.
        holder.CancelTweens();
        holder.LocalPosition = holder.LocalPosition with { Y = dockHeight };
        hintUpgrade.SetActive(result);
        if (result)
            holder
                .MoveLocalTo(Axis.Y, dockHeight + HintBob, 1)
                .SetEase(Ease.InOutSine)
                .SetLoops(Tween.Forever, LoopStyle.Yoyo);
    }

    protected override void OnStarted()
    {
        BindButtons();
        // Keeps the button from getting a second effect if it already carries one.
        if (btnReward.Find<VFXButtonReward>() is null)
            btnReward.Owner.Add(new VFXButtonReward());
        RefreshVorhelmPassDailyVisitNotice();
        SetupGrowthPathNotice();
        if (StoreCountryChecker.IsVietnam)
            holderAgeWarning?.Initialize();
        else
            holderAgeWarning?.SetActive(false);
    }

    protected override void Tick()
    {
        if (!Refresh.IsDue(ref timeUpdateTimer, TIME_UPDATE_INTERVAL))
            return;

        RefreshVorhelmPassDailyVisitNotice();
        RefreshEventCountdowns();
    }

    protected override void OnDestroyed() => StopFollowingGrowthPath();

    private static void FadeForBoss(Group area, bool show)
    {
        area.CancelTweens();
        // Showing waits as long as hiding takes, so a group appears only after the one it replaces
        // has faded out.
        area.FadeTo(show ? 1 : 0, BossFadeTime).SetDelay(show ? BossFadeTime : 0);
    }

    private void MoveDock(float distance)
    {
        // Where the dock's buttons share one row, the row moves, once.
        SceneObject[] parts = [btnOpenGacha.Owner, btnOpenSelectWeapon.Owner.Parent!, btnShop.Owner.Parent!];
        // Distinct drops a parent listed twice, and the filter drops a part that lies inside
        // another. Such a part would otherwise travel 400 by itself and 400 more with its
        // container.
        foreach (var part in parts.Distinct().Where(part => !parts.Any(other => other != part && part.IsWithin(other))))
            part.MoveLocalTo(Axis.Y, part.LocalPosition.Y + distance, DockTime).SetEase(Ease.InOutQuad);
    }
}
