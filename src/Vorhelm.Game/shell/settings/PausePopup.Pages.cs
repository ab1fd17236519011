/*
 * Opens the outside pages from the settings popup and pays a gift for the first visit to each of
 * the two social ones. BindPages attaches the buttons; both social links go through Visit, which
 * keeps the taken flags in SettingData. ShowGifts derives the gift buttons from those flags, so it
 * has to run again whenever one changes.
 */
namespace Vorhelm.Game;

// The maker's pages, and the gift for a first visit to each social one.
public sealed partial class PausePopup
{
    private const int VisitGift = 100;
    private const float BubbleSeconds = 0.2f;

    public required Button btnRate;
    public required Button supportButton;
    public required Button btnFacebook;
    public required Button btnDiscord;
    public required Button btnGiftFacebook;
    public required Button btnGiftDiscord;
    public required SceneObject notiGiftFb;
    public required SceneObject notiGiftDiscord;
    public required Button btnTermsOfService;
    public required Button btnPrivacyPolicy;

    public required string urlFacebook;
    public required string urlDiscord;
    public required string urlTermsOfService;
    public required string urlPrivacyPolicy;

    /// <summary>
    /// Escaping turns a space into %20 and keeps characters such as &amp; from ending the subject
    /// early in a mail link.
    /// </summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    public void OpenFacebook() => Visit(urlFacebook, ref SettingData.Instance.isTakeGiftFacebook, notiGiftFb);

    public void OpenDiscord() => Visit(urlDiscord, ref SettingData.Instance.isTakeGiftDiscord, notiGiftDiscord);

    public void SendSupportEmail() =>
        OutsideLinks.Open(
            Platform.Settings["supportAddress"] is { Length: > 0 } support
                ? $"mailto:{support}?subject={EscapeURL("Hỗ trợ từ người chơi")}"
                : ""
        );

    public void Rating()
    {
        OutsideLinks.OpenStoreListing();
        Close();
    }

    private static void ToggleBubble(SceneObject bubble)
    {
        // A running tween is cancelled and the scale set to zero before the switch, so a bubble
        // that appears grows from nothing, even after quick repeated clicks.
        bubble.CancelTweens();
        bubble.LocalScale = Vector3.Zero;
        bubble.SetActive(!bubble.ActiveSelf);
        if (bubble.ActiveSelf)
            bubble.ScaleTo(1, BubbleSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// The flag comes by reference, so one method serves both pages and writes straight into the
    /// settings.
    /// </summary>
    private void Visit(string page, ref bool isGiftTaken, SceneObject bubble)
    {
        OutsideLinks.Open(page);
        if (!isGiftTaken)
        {
            var presenter = UiRewardPanelShop.Current;
            presenter.InitRwVorhelmium(VisitGift);
            presenter.Open();
            // Set before Save, or the stored settings would still offer the gift of 100 after a
            // restart.
            isGiftTaken = true;
            SettingData.Instance.Save();
        }

        bubble.SetActive(false);
        ShowGifts();
    }

    private void ShowGifts()
    {
        btnGiftFacebook.SetActive(!SettingData.Instance.isTakeGiftFacebook);
        btnGiftDiscord.SetActive(!SettingData.Instance.isTakeGiftDiscord);
    }

    private void BindPages()
    {
        btnRate.OnClick.Add(Rating);
        supportButton.OnClick.Add(SendSupportEmail);
        btnFacebook.OnClick.Add(OpenFacebook);
        btnDiscord.OnClick.Add(OpenDiscord);
        btnGiftFacebook.OnClick.Add(() => ToggleBubble(notiGiftFb));
        btnGiftDiscord.OnClick.Add(() => ToggleBubble(notiGiftDiscord));
        btnTermsOfService.OnClick.Add(() => OutsideLinks.Open(urlTermsOfService));
        btnPrivacyPolicy.OnClick.Add(() => OutsideLinks.Open(urlPrivacyPolicy));
    }
}
