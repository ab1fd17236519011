/*
 * Plays the publisher's page inside the game. Tick shows the form whenever the web view has a
 * page, and the two buttons dismiss that page and report to NativeWebView, either as closed or
 * with a callback address built by the local publisher.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>Stands in for the publisher's web page: asks for a name and a birthday, and answers as the page would.</summary>
public sealed class VerificationPage : Component
{
    public required SceneObject page;
    public required InputField inputName;
    public required InputField inputBirthday;
    public required SceneObject complaint;
    public required Button btnVerify;
    public required Button btnLater;

    private static IWebView WebView => Platform.Services.WebView;

    protected override void OnStarted()
    {
        btnVerify.OnClick.Add(Verify);
        btnLater.OnClick.Add(() =>
        {
            WebView.Dismiss();
            NativeWebView.Instance.OnWebViewClosed();
        });
    }

    protected override void Tick() => page.SetActive(WebView.Shown != null);

    private void Verify()
    {
        var (name, birthday) = (inputName.Value.Trim(), inputBirthday.Value.Trim());
        // The birthday must match day/month/year with leading zeros, such as 05/03/2001, and lie
        // in the past.
        var isFilledIn =
            name.Length > 0
            && DateTime.TryParseExact(
                birthday,
                "dd/MM/yyyy",
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var born
            )
            && born < Clock.LocalNow;
        complaint.SetActive(!isFilledIn);
        // The page is captured before Dismiss, because its URL and prefix are still needed
        // afterwards.
        if (!isFilledIn || WebView.Shown is not { } shown)
            return;

        WebView.Dismiss();
        // The prefix is the redirect given to NativeWebView.Open, and the publisher's answer is
        // appended to it.
        NativeWebView.Instance.OnWebViewCallback(
            shown.CallbackUrlPrefix + Platform.Services.LocalPublisher.Submit(shown.Url, name, birthday)
        );
    }
}
