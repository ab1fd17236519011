/*
 * Builds one row per level the first time it opens, and redraws rows, pass offers and progress
 * from GrowthPathManager on each opening. While enabled it listens to the manager: changed rewards
 * call Refresh, and a bought pass calls RefreshAndScroll. The click handlers for buying and
 * claiming only call the store or the manager, and the redraw follows from those events. Tweens
 * are grouped by target, with the opening and the scroll on this panel and each pulse on its buy
 * button, so one group can be cancelled without the other.
 */
namespace Vorhelm.Game;

/// <summary>The growth path's screen: its rows, its two passes and the claim-all button.</summary>
public class GrowthPathUI : UIPanel
{
    private const float OpenScale = 0.92f;
    private const float ScrollSeconds = 0.4f;
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.7f;

    public required Button _btnBuyPro;
    public required Button _btnBuyElite;
    public required Text _txtProPrice;
    public required Text _txtElitePrice;
    public required SceneObject _proUnlockGroup;
    public required SceneObject _eliteUnlockGroup;
    public required SceneObject _proPurchasedBadge;
    public required SceneObject _elitePurchasedBadge;
    public required ScrollView _scrollRect;
    public required GrowthPathItem _itemPrefab;
    public required Button _btnClaimAll;
    public required SceneObject _claimAllFx;
    public required Button _btnClose;
    public required SceneObject _newFeaturePopup;
    public required Button _btnCloseNewFeature;
    public required Widget _panelRoot;
    public required Group _canvasGroup;
    public float _openAnimDuration = 0.25f;

    private readonly List<GrowthPathItem> _items = [];

    private static GrowthPathManager Path => GrowthPathManager.Instance;

    public override void Open()
    {
        base.Open();
        PlayOpening();
        Log.Info(
            $"[GrowthPathUI] Open - PlayerLevel: {Path.PlayerDisplayLevel}, UITargetLevel: {Path.GetScrollTargetLevel()}"
        );
        // Rows are kept between openings. While the manager has none the list stays empty, and
        // building is tried again at the next opening.
        if (_items.Count == 0)
            BuildItems();
        RefreshAndScroll();
        _newFeaturePopup.SetActive(!Path.HasSeenNewFeaturePopup);
    }

    public void Refresh()
    {
        _items.ForEach(item => item.Refresh());
        ShowPass(Path.HasProPass, _btnBuyPro, _proUnlockGroup, _proPurchasedBadge);
        ShowPass(Path.HasElitePass, _btnBuyElite, _eliteUnlockGroup, _elitePurchasedBadge);
        _txtProPrice.Value = IAPManager.Instance.GetPriceString(IAPPack.growth_path_pro);
        _txtElitePrice.Value = IAPManager.Instance.GetPriceString(IAPPack.growth_path_elite);

        var canClaim = Path.HasAnyUnclaimedRewards();
        _btnClaimAll.SetActive(canClaim);
        _claimAllFx.SetActive(canClaim);
        ShowProgress();
    }

    public void OnClickClose()
    {
        // The pulses loop forever and have the buttons as their targets, so cancelling this
        // panel's own tweens would not stop them.
        _btnBuyPro.CancelTweens();
        _btnBuyElite.CancelTweens();
        Close();
    }

    public void OnClickBuyPro() => IAPManager.Instance.Buy(IAPPack.growth_path_pro);

    public void OnClickBuyElite() => IAPManager.Instance.Buy(IAPPack.growth_path_elite);

    public void OnClickClaimAll()
    {
        Path.ClaimAll();
        // Full size is restored before the punch, so that a click during an earlier punch does not
        // start from a scale in mid-swing.
        _btnClaimAll.Owner.LocalScale = Vector3.One;
        _btnClaimAll.Owner.PunchScale(new Vector3(0.2f), 0.4f, vibrato: 5, elasticity: 0.5f);
    }

    public void OnClickCloseNewFeature()
    {
        _newFeaturePopup.SetActive(false);
        // Saved at once, so that Open does not show the popup again.
        Path.MarkNewFeaturePopupSeen();
    }

    protected override void OnStarted()
    {
        _btnClose.OnClick.Add(OnClickClose);
        _btnBuyPro.OnClick.Add(OnClickBuyPro);
        _btnBuyElite.OnClick.Add(OnClickBuyElite);
        _btnClaimAll.OnClick.Add(OnClickClaimAll);
        _btnCloseNewFeature.OnClick.Add(OnClickCloseNewFeature);
    }

    protected override void OnEnabled()
    {
        Path.OnRewardsUpdated += Refresh;
        Path.OnPassPurchased += RefreshAndScroll;
    }

    protected override void OnDisabled()
    {
        // The manager may already be gone when the screen is disabled, and then there is nothing
        // to unsubscribe from.
        if (GrowthPathManager.Present is not { } path)
            return;

        path.OnRewardsUpdated -= Refresh;
        path.OnPassPurchased -= RefreshAndScroll;
    }

    private static void ShowPass(bool isOwned, Button buy, SceneObject unlockGroup, SceneObject badge)
    {
        unlockGroup.SetActive(!isOwned);
        badge.SetActive(isOwned);
        buy.SetActive(!isOwned);
        // This runs on each refresh. Without the cancel and the reset, endless pulses would pile
        // up on the button, and a new one would start from whatever scale the last had reached.
        buy.CancelTweens();
        buy.Owner.LocalScale = Vector3.One;
        if (!isOwned)
            buy.Owner.ScaleTo(PulseScale, PulseSeconds)
                .SetEase(Ease.InOutSine)
                .SetLoops(Tween.Forever, LoopStyle.Yoyo)
                .SetTarget(buy);
    }

    private void PlayOpening()
    {
        // Ends what an earlier opening left running, including its scroll, which has the same
        // target.
        this.CancelTweens();
        _panelRoot.PopIn(_openAnimDuration, from: OpenScale).SetTarget(this);
        _canvasGroup.FadeIn(_openAnimDuration).SetEase(Ease.OutQuad).SetTarget(this);
    }

    private void BuildItems()
    {
        foreach (var (index, row) in Path.Levels.Index())
        {
            var item = _itemPrefab.Copy(_scrollRect.Content);
            item.SetActive(true);
            item.Setup(row, index);
            _items.Add(item);
        }
    }

    private void RefreshAndScroll()
    {
        Refresh();
        StartRoutine(ScrollToTarget());
    }

    private void ShowProgress()
    {
        var level = Path.PlayerDisplayLevel;
        // The last row the player has reached. FindLastIndex gives -1 for a player below the first
        // row, which is raised to 0.
        var current = Math.Max(_items.FindLastIndex(item => item.Level <= level), 0);
        foreach (var (index, item) in _items.Index())
        {
            // The bar ends in the middle of the current row. With current at 2, rows 0 and 1 clamp
            // to 1, row 2 gets 0.5 and row 3 clamps to 0.
            item._progressSegment.FillAmount = Maths.Clamp01(current - index + 0.5f);
            item.SetDarkLayoutVisible(item.Level > level);
            item.SetLockBarVisible(index == current);
        }
    }

    private IEnumerator<Wait> ScrollToTarget()
    {
        // New rows have their places only after a layout pass.
        yield return Wait.Frame;
        yield return Wait.Frame;

        var level = Path.GetScrollTargetLevel();
        // Without rows the manager still answers with its unlock level, which no item carries, so
        // the routine ends here.
        if (_items.Find(item => item.Level == level) is not { } target)
            yield break;

        // CenterOn moves the view at once and is used only to learn the centred position. The old
        // position is then put back, so that the scroll can run smoothly from it to the centred
        // one.
        var from = _scrollRect.VerticalPosition;
        _scrollRect.CenterOn(target.Widget);
        var centred = _scrollRect.VerticalPosition;
        _scrollRect.VerticalPosition = from;
        _scrollRect.ScrollVerticallyTo(centred, ScrollSeconds).SetEase(Ease.OutCubic).SetTarget(this);
    }
}
