/*
 * Builds the popup's opening, notice and dismissal motions on a single sequence, held in
 * _animSequence. Animate cancels the running motion and blocks input on both groups; the
 * completion of each motion then hands input back to the group that ends in front.
 * HideNoticeAtOnce skips the motion and forces the resting state, which Open and Close use and
 * which HideNotice reaches before it runs its follow-up action.
 */
namespace Vorhelm.Game;

// How the choice and its notice come and go. Neither takes input while it moves.
public sealed partial class UIPopupPackWeaponSelect
{
    private const float _selectFadeDuration = 0.24f;
    private const float _selectPopDuration = 0.32f;
    private const float _itemStagger = 0.035f;
    private const float _noticeFadeDuration = 0.22f;
    private const float _noticePopDuration = 0.28f;
    private const float _selectDimAlpha = 0.4f;
    private const float _selectDimScale = 0.96f;
    private const Ease _selectFadeEase = Ease.OutQuad;
    private const Ease _selectPopEase = Ease.OutBack;
    private const Ease _noticeFadeEase = Ease.OutQuad;
    private const Ease _noticePopEase = Ease.OutBack;
    private const Ease _noticeHideEase = Ease.InQuad;
    private const float SelectStartScale = 0.9f;
    private const float NoticeStartScale = 0.88f;
    private const float CellStartScale = 0.6f;
    private const float CellPopTime = 0.85f * _selectPopDuration;

    public required Group _selectAnimRoot;
    public required Group _noticeAnimRoot;

    private Sequence? _animSequence;

    private static void Pose(Group area, float alpha, float scale) =>
        (area.Alpha, area.Owner.LocalScale) = (alpha, new Vector3(scale));

    /// <summary>
    /// Callers chain their steps onto the returned sequence and must restore Interactable in
    /// OnComplete, since both groups stay blocked until then.
    /// </summary>
    private Sequence Animate()
    {
        _animSequence?.Cancel();
        _selectAnimRoot.Interactable = _noticeAnimRoot.Interactable = false;
        _animSequence = Tween.Sequence();
        _animSequence.InRealTime().SetTarget(this);
        return _animSequence;
    }

    private void PlayShowAnimation()
    {
        Pose(_selectAnimRoot, 0, SelectStartScale);
        var motion = Animate()
            .Append(_selectAnimRoot.FadeTo(1, _selectFadeDuration).SetEase(_selectFadeEase))
            .Join(_selectAnimRoot.Owner.ScaleTo(1, _selectPopDuration).SetEase(_selectPopEase));
        foreach (var (index, cell) in _spawnedItems.Index())
        {
            cell.Owner.LocalScale = new Vector3(CellStartScale);
            // Insert sets a start time within the sequence, so the pops overlap: cell 3 starts at
            // 3 * 0.035 = 0.105 s and, taking 0.85 * 0.32 = 0.272 s, ends at 0.377 s.
            motion.Insert(index * _itemStagger, cell.Owner.ScaleTo(1, CellPopTime).SetEase(_selectPopEase));
        }

        // Input waits for the last cell as well as for the panel.
        motion.OnComplete(() => _selectAnimRoot.Interactable = true);
    }

    private void ShowNotice()
    {
        // IsNoticeVisible reads this panel, so from here on CanConfirm is false and cell clicks
        // are ignored, before the fade has even begun.
        _noticePanel.SetActive(true);
        _btnConfirm.Interactable = false;
        Pose(_noticeAnimRoot, 0, NoticeStartScale);
        Animate()
            .Append(_selectAnimRoot.FadeTo(_selectDimAlpha, _noticeFadeDuration).SetEase(_noticeFadeEase))
            .Join(_selectAnimRoot.Owner.ScaleTo(_selectDimScale, _noticeFadeDuration).SetEase(_noticeHideEase))
            .Join(_noticeAnimRoot.FadeTo(1, _noticeFadeDuration).SetEase(_noticeFadeEase))
            .Join(_noticeAnimRoot.Owner.ScaleTo(1, _noticePopDuration).SetEase(_noticePopEase))
            .OnComplete(() => _noticeAnimRoot.Interactable = true);
    }

    private void HideNotice(Action then) =>
        Animate()
            .Append(_noticeAnimRoot.FadeTo(0, _noticeFadeDuration).SetEase(_noticeHideEase))
            .Join(_noticeAnimRoot.Owner.ScaleTo(NoticeStartScale, _noticeFadeDuration).SetEase(_noticeHideEase))
            .Join(_selectAnimRoot.FadeTo(1, _noticeFadeDuration).SetEase(_selectFadeEase))
            .Join(_selectAnimRoot.Owner.ScaleTo(1, _noticePopDuration).SetEase(_selectPopEase))
            .OnComplete(() =>
            {
                // The resting state comes first, so the follow-up action starts with the notice
                // inactive and the choice open to input.
                HideNoticeAtOnce();
                then();
            });

    private void HideNoticeAtOnce()
    {
        _animSequence?.Cancel();
        _noticePanel.SetActive(false);
        Pose(_selectAnimRoot, 1, 1);
        _selectAnimRoot.Interactable = true;
        // Comes after the notice is switched off, because CanConfirm is false while it is active.
        _btnConfirm.Interactable = CanConfirm;
    }
}
