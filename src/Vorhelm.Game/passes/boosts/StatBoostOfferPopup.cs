namespace Vorhelm.Game;

/// <summary>Shows a gift's offers one after another. It cannot be dismissed for the first few seconds.</summary>
public sealed class StatBoostOfferPopup : UIPanel
{
    private const float ClosedScale = 0.92f;

    public required Group _canvasGroup;
    public required SceneObject _root;
    public required Button _btnClose;
    public required Group _tapToContinue;
    public required List<StatBoostOfferSlotView> _slotViews;
    public float _openDuration = 0.2f;
    public float _closeDuration = 0.16f;
    public float _openStartScale = 0.9f;
    public float _slotEntranceBaseDelay = 0.06f;
    public float _slotEntranceStagger = 0.09f;
    public float _slotEntranceDuration = 0.32f;
    public float _tapOpenDuration = 0.22f;
    public float _tapOpenStartScale = 0.85f;

    private Action? _onClose;
    private bool _isClosing;

    public void Open(
        IReadOnlyList<StatBoostOfferEntry> offers,
        Func<StatBoostOfferEntry, bool>? canAffordEvaluator,
        Action<StatBoostOfferEntry, StatBoostOfferSlotView> onClickOffer,
        Action? onClose,
        float revealDuration,
        float closeDelayAfterReveal
    )
    {
        Open();
        StopMotion();
        (_isClosing, _onClose) = (false, onClose);
        _canvasGroup.BlocksInput = true;
        _btnClose.Interactable = false;
        _tapToContinue.Alpha = 0;
        Appear(_canvasGroup, _root, _openStartScale, _openDuration);

        foreach (var (index, slot) in _slotViews.Index())
        {
            slot.SetActive(index < offers.Count);
            if (!slot.ActiveSelf)
                continue;

            slot.Bind(offers[index], canAffordEvaluator?.Invoke(offers[index]) ?? true, onClickOffer);
            slot.PlayEntranceTween(_slotEntranceBaseDelay + _slotEntranceStagger * index, _slotEntranceDuration);
        }

        StartRoutine(EnableCloseAfterDelay(revealDuration + closeDelayAfterReveal));
        StatBoostGiftManager.LogEvent("_open");
    }

    public override void Close()
    {
        if (_isClosing || !ActiveSelf)
            return;

        _isClosing = true;
        StopMotion();
        _canvasGroup.BlocksInput = false;
        Tween
            .Sequence()
            .Append(_canvasGroup.FadeTo(0, _closeDuration).SetEase(Ease.InQuad))
            .Join(_root.ScaleTo(ClosedScale, _closeDuration).SetEase(Ease.InBack))
            .InRealTime()
            .SetTarget(this)
            .OnComplete(FinishClosing);
    }

    public void MarkClaimed(StatBoostOfferSlotView slot) => slot.SetClaimed();

    /// <summary>Offers a sample of every stat that fits, and applies the chosen one straight to the hero.</summary>
    public void TestOpen()
    {
        var samples = Enum.GetValues<StatBoostType>()
            .Select(stat => new StatBoostOfferEntry { statType = stat, displayName = $"{stat}" });
        Open([.. samples], canAffordEvaluator: null, Apply, onClose: null, revealDuration: 0, closeDelayAfterReveal: 0);

        void Apply(StatBoostOfferEntry offer, StatBoostOfferSlotView slot)
        {
            StatBoostGiftManager.ApplyBoostToPlayer(
                GameplayManager.Instance.CurrentPlayer,
                offer.statType,
                offer.boostPercent
            );
            MarkClaimed(slot);
        }
    }

    protected override void OnStarted() => _btnClose.OnClick.Add(Close);

    private void StopMotion()
    {
        this.CancelTweens();
        StopAllRoutines();
        _slotViews.ForEach(slot => slot.KillEntranceTween());
    }

    private void Appear(Group group, SceneObject body, float startScale, float seconds)
    {
        group.Alpha = 0;
        body.LocalScale = new Vector3(startScale);
        Tween
            .Sequence()
            .Append(group.FadeTo(1, seconds).SetEase(Ease.OutQuad))
            .Join(body.ScaleTo(1, seconds).SetEase(Ease.OutBack))
            .InRealTime()
            .SetTarget(this);
    }

    private IEnumerator<Wait> EnableCloseAfterDelay(float delay)
    {
        yield return Wait.RealSeconds(delay);
        _btnClose.Interactable = true;
        Appear(_tapToContinue, _tapToContinue.Owner, _tapOpenStartScale, _tapOpenDuration);
    }

    private void FinishClosing()
    {
        _onClose?.Invoke();
        base.Close();
        _isClosing = false;
    }
}
