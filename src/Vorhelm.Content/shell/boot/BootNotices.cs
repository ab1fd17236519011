/*
 * Builds three notices for failures while loading, all through Notice, which gives them one red
 * look and no close button, so the player is left with the buttons offered. ServerTime and
 * CloudRetry return the component added to the popup, and BootScene places them in its layer.
 * LoadingError brings a canvas of its own and is added by LastingShell, so it does not depend on
 * the boot screen.
 */
namespace Vorhelm.Content;

/// <summary>The notices of a boot or a start-up that cannot go on.</summary>
internal static class BootNotices
{
    public static NoticePopupCanNotConnectToServerTime ServerTime(Kit kit) =>
        Notice(
                kit,
                "No connection",
                "clock",
                "The time server cannot be reached. Check your connection and try again.",
                kit.Button("Retry", icon: "refresh").As(out var retry)
            )
            .Add(new NoticePopupCanNotConnectToServerTime { btnReset = retry });

    public static CloudRetryNotice CloudRetry(Kit kit) =>
        Notice(
                kit,
                "Cloud save",
                "cloud",
                "Your saved game could not be loaded. Nothing has been changed. Check your connection and try again.",
                kit.Button("Retry", icon: "refresh").As(out var retry)
            )
            .Add(new CloudRetryNotice { btnRetry = retry });

    public static SceneObject LoadingError(Kit kit)
    {
        var popup = Notice(
            kit,
            "Loading error",
            "chest",
            "The game could not load your data. Restore your backup or start it again, and give support your player ID if this keeps happening.",
            kit.Label().Tinted(Theme.Gold).As(out var playerId),
            kit.Row(
                kit.Button("Restore", Tone.Green, "cloud").As(out var restore),
                kit.Button("Quit", Tone.Red, "exit").As(out var quit)
            )
        );
        // Here the popup is switched on inside its canvas, whereas the other two notices are left
        // as Notice made them.
        popup.SetActive(true);
        // NoticeOrder is 10,100, above the 10,000 of the loading canvases and below the 10,200 of
        // the toasts.
        return Canvas
            .OnScreen("LoadingError", LastingShell.NoticeOrder)
            .With(
                popup,
                new NoticeLoadingErrorData
                {
                    btnLoadBackUpData = restore,
                    btnSendAndReset = quit,
                    txtUserID = playerId,
                }
            );
    }

    /// <summary>
    /// Puts the actions after the picture and the text, in the order given; LoadingError passes
    /// two, the player ID and the row of buttons. The accent is set on a copy of the kit, so the
    /// caller's kit stays as it was.
    /// </summary>
    private static ScreenPiece Notice(
        Kit kit,
        string title,
        Art subject,
        string text,
        params ReadOnlySpan<EngineObject> actions
    ) =>
        (kit with { Accent = Tone.Red })
            .Popup(
                title,
                [
                    kit.Stack(
                            kit.Glow(Theme.Blue, 380),
                            kit.Icon(subject, 220),
                            kit.Icon("warning", 110).At(Align.BottomRight, 20, 0)
                        )
                        .Sized(250),
                    kit.Paragraph(text),
                    .. actions,
                ]
            )
            .WithoutClose();
}
