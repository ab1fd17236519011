/*
 * Keeps track of the one open web page and passes its outcome to whoever opened it. Open shows the
 * page and stores it with two callbacks; OnWebViewCallback or OnWebViewClosed later clears that
 * state and runs the matching one. While a page is unanswered, returning to the game shows it
 * again after a short wait.
 */
namespace Vorhelm.Game;

/// <summary>The bridge to the web view: opens one page at a time and hands its first answer to the caller.</summary>
public sealed class NativeWebView : Manager<NativeWebView>
{
    public const string GAME_OBJECT_NAME = "NativeWebViewHandler";

    private static readonly Wait _waitReopen = Wait.RealSeconds(0.5f);

    private Action<string>? _onCallback;
    private Action? _onClosed;
    /// <summary>
    /// Set and cleared together with the two callbacks; not null means that an answer is still
    /// awaited.
    /// </summary>
    private WebPage? openPage;

    protected override bool SurvivesLoads => true;

    /// <exception cref="ServiceException">The page cannot be shown; neither callback will run.</exception>
    public static void Open(
        string url,
        string? callbackUrlPrefix,
        Action<string> onCallback,
        Action onClosed,
        bool hideCloseButton
    )
    {
        var page = new WebPage(url, callbackUrlPrefix ?? "", GAME_OBJECT_NAME, hideCloseButton);
        // Comes before any state is stored, so a page that fails to show leaves no callbacks
        // behind.
        OpenAndroid(page);
        var handler = EnsureInstance();
        (handler.openPage, handler._onCallback, handler._onClosed) = (page, onCallback, onClosed);
    }

    public void OnWebViewCallback(string url)
    {
        Log.Info("[NativeWebView] Callback: " + url);
        var callback = _onCallback;
        // Clears the state before invoking: the callback may open another page, whose state would
        // otherwise be wiped, and a second answer finds nothing to call.
        ForgetPage();
        callback?.Invoke(url);
    }

    public void OnWebViewClosed()
    {
        Log.Info("[NativeWebView] Đóng");
        var closed = _onClosed;
        ForgetPage();
        closed?.Invoke();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && openPage != null)
            StartRoutine(ReopenWhenLost());
    }

    private static NativeWebView EnsureInstance() =>
        Present ?? Scenes.Add(new SceneObject(GAME_OBJECT_NAME)).Add(new NativeWebView());

    private static void OpenAndroid(WebPage page) => Platform.Services.WebView.Show(page);

    private void ForgetPage() => (openPage, _onCallback, _onClosed) = (null, null, null);

    private IEnumerator<Wait> ReopenWhenLost()
    {
        yield return _waitReopen;
        // The page may have been answered or closed during the wait, and must then stay gone.
        if (openPage is null)
            yield break;

        Log.Info("[NativeWebView] WebView bị Android kill khi background — mở lại.");
        OpenAndroid(openPage);
    }
}
