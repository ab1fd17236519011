/*
 * Builds two screens and hands their widgets to the components that run them. Coupon nests a
 * success and an invalid notice in the code entry, while Sync puts the three steps of a restore in
 * one layer over a shared dimmed background. Neither method binds a click: the buttons are passed
 * on as fields of UiPanelCoupon and UiSyncDataLoading.
 */
namespace Vorhelm.Content;

/// <summary>The gift-code entry and the screen of a backup restore.</summary>
internal static class AccountScreens
{
    public static UiPanelCoupon Coupon(Kit kit)
    {
        var success = kit.Dialog(
            "settings.coupon",
            "mail",
            "coupon.success",
            kit.KeyedButton("coupon.ok").As(out var thanks)
        );
        // The with expression makes a copy, so the red accent stays out of the caller's kit. Popup
        // takes a literal title, unlike Dialog, which is why the key is set on the title
        // afterwards.
        var invalid = (kit with { Accent = Tone.Red }).Popup(
            "Gift code",
            kit.Emblem("warning"),
            kit.Paragraph("Invalid code").As(out var reason),
            kit.KeyedButton("coupon.ok", Tone.Slate).As(out var pity)
        );
        invalid.Title.Keyed("settings.coupon");
        // With rich text off, tags in the reason are shown as plain characters.
        reason.RichText = false;

        var screen = (kit with { Accent = Tone.Purple }).Dialog(
            "settings.coupon",
            "gift",
            "coupon.text",
            kit.Input().Named("Code").As(out var code),
            kit.KeyedButton("coupon.redeem").As(out var redeem)
        );
        // Both notices do without a close button of their own and are left through the buttons
        // passed below as closeNoticeSuccess and closeNoticeInvalid.
        return screen
            .Named("Coupon")
            .With(success.WithoutClose(), invalid.WithoutClose())
            .Add(
                new UiPanelCoupon
                {
                    holderCoupon = screen.Frame,
                    canvasGroup = screen.Group,
                    inputCoupon = code,
                    buttonRedeem = redeem,
                    buttonClose = screen.Close,
                    noticeSuccess = success.Group,
                    closeNoticeSuccess = thanks,
                    noticeInvalid = invalid.Group,
                    closeNoticeInvalid = pity,
                    noticeInvalidText = reason,
                }
            );
    }

    public static UiSyncDataLoading Sync(Kit kit)
    {
        var loading = Step(kit, "cloud", "sync.loading", kit.Bar(Theme.Blue).As(out var bar));
        var done = Step(kit, "check", "sync.done", kit.KeyedButton("sync.restart").As(out var restart));
        var failed = Step(
            kit,
            "warning",
            "sync.failed",
            kit.Row(
                kit.KeyedButton("settings.cancel", Tone.Slate).As(out var cancel),
                kit.KeyedButton("sync.retry").As(out var retry)
            )
        );
        return kit.Layer("Sync", kit.Dim(), loading, done, failed)
            .With(new PanelSyncDataLoading())
            .Add(
                new UiSyncDataLoading
                {
                    loadingSlider = bar.Fill,
                    loadingPanel = loading,
                    confirmPanel = done,
                    connectionTimeoutPanel = failed,
                    buttonConfirm = restart,
                    buttonRetry = retry,
                    buttonCancel = cancel,
                }
            );
    }

    /// <summary>
    /// Makes one step of the restore: the same title each time, with its own picture, text and
    /// action. It returns the dialog's Group, which is what the panel fields of UiSyncDataLoading
    /// are given.
    /// </summary>
    private static Group Step(Kit kit, Art subject, string textKey, Component action)
    {
        var dialog = kit.Dialog("settings.restore", subject, textKey, action).WithoutClose();
        // The Sync layer already has one Dim behind all three steps, so a backdrop for each step
        // would darken the screen a second time.
        dialog.Backdrop.SetActive(false);
        return dialog.Group;
    }
}
