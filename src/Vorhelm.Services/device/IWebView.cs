namespace Vorhelm.Services;

/// <summary>A page to show over the game, and the name of the scene object that takes its answer.</summary>
public sealed record WebPage(string Url, string CallbackUrlPrefix, string GameObjectName, bool HideCloseButton);

/// <summary>Shows a web page over the game.</summary>
public interface IWebView
{
    /// <summary>The page that waits for the player.</summary>
    WebPage? Shown { get; }

    /// <exception cref="ServiceException">The page cannot be shown.</exception>
    void Show(WebPage page);

    void Dismiss();
}

/// <summary>Holds the page for the in-game view, which knows only the pages of the local stand-ins.</summary>
public sealed class InGameWebView : IWebView
{
    public WebPage? Shown { get; private set; }

    public void Show(WebPage page) =>
        Shown = page.Url.StartsWith(LocalServer.Scheme + "://", StringComparison.Ordinal)
            ? page
            : throw new ServiceException("This device has no web view for outside pages.");

    public void Dismiss() => Shown = null;
}
