/*
 * Shows the ticket offer and passes the player's choice to the callbacks given to Open. Each Open
 * replaces all three callbacks, updates the ticket count and restarts the animation. The buttons
 * are wired once in OnStarted, and each handler closes the popup as well as calling back.
 */
namespace Vorhelm.Game;

/// <summary>Offers to spend a ticket in place of an ad.</summary>
public class UiPopupSkipAdsTicket : Component
{
    private const float OpeningScale = 0.9f;

    public required Button _btnUseTicket;
    public required Button _btnWatchAd;
    public required Button _btnClose;
    public required Text _txtTicketCount;
    public required SceneObject _popupRoot;
    public required Group _canvasGroup;
    public float _openAnimDuration = 0.2f;

    private Action? _onUseTicket;
    private Action? _onWatchAd;
    private Action? _onClose;

    public void Open(Action? onUseTicket, Action? onWatchAd, Action? onClose)
    {
        (_onUseTicket, _onWatchAd, _onClose) = (onUseTicket, onWatchAd, onClose);
        RefreshTicketCount();
        SetActive(true);
        PlayOpenAnimation();
    }

    public void Close() => SetActive(false);

    public void RefreshTicketCount() =>
        _txtTicketCount.Value = ShortNumber.Whole(CurrencyManager.Instance.Balance(CurrencyType.SkipAdsTicket));

    /// <summary>
    /// Stops tweens still running from an earlier opening, so that two do not drive the same
    /// object. Real time lets the popup appear even while the game's time stands still.
    /// </summary>
    public void PlayOpenAnimation()
    {
        _popupRoot.CancelTweens();
        _canvasGroup.CancelTweens();
        _popupRoot.PopIn(_openAnimDuration, from: OpeningScale).InRealTime();
        _canvasGroup.FadeIn(_openAnimDuration).SetEase(Ease.OutQuad).InRealTime();
    }

    /// <summary>
    /// Closes first, so that whatever the callback opens is not hidden afterwards.
    /// </summary>
    public void HandleUseTicket()
    {
        Close();
        _onUseTicket?.Invoke();
    }

    public void HandleWatchAd()
    {
        Close();
        _onWatchAd?.Invoke();
    }

    public void HandleClose()
    {
        _onClose?.Invoke();
        Close();
    }

    protected override void OnStarted()
    {
        _btnUseTicket.OnClick.Add(HandleUseTicket);
        _btnWatchAd.OnClick.Add(HandleWatchAd);
        _btnClose.OnClick.Add(HandleClose);
    }
}
