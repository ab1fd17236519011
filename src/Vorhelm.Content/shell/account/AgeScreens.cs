/*
 * Builds the age badge with its two notices, and the form that asks for a name and birthday. Badge
 * returns the component on the badge, not the layer around it, so callers reach the layer through
 * Owner.Parent, as AccountFeature and BootScene do. The notices and the form's complaint start
 * inactive and are handed to AgeWarningUi and VerificationPage.
 */
namespace Vorhelm.Content;

/// <summary>What players see in the country with age rules, in that country's language.</summary>
internal static class AgeScreens
{
    /// <summary>A layer with the badge and its two notices.</summary>
    public static AgeWarningUi Badge(Kit kit, float x, float y)
    {
        var adult = Notice(
            kit,
            "Chơi quá 180 phút một ngày sẽ ảnh hưởng xấu đến sức khỏe. Hãy nghỉ ngơi một chút nhé!"
        );
        var minor = Notice(
            kit,
            "Người chơi dưới 18 tuổi chỉ nên chơi 60 phút mỗi ngày. Thời gian còn lại:",
            kit.Heading().Tinted(Theme.Gold).As(out var left)
        );
        // x and y are offsets from the centre: the HUD passes 0 and 620, the boot screen -460 and
        // 880.
        var badge = kit.Icon(Skins.RoundButton(Tone.Red), 96)
            .With(kit.Label("18+", 34).Fill(new Insets(0, 0, 0, 6)))
            .On(Align.Center, x, y)
            .Named("AgeBadge");
        var warning = badge.Add(
            new AgeWarningUi
            {
                _btnAgeWarning = kit.Pressable(badge),
                _ageWarningUpper18 = adult.Owner,
                _ageWarningUnder18 = minor.Owner,
                _txtWarningUnder18 = left,
            }
        );
        // A tap anywhere on a notice calls ClosePopups. The binding has to wait until here,
        // because the method belongs to a component that itself needs both notices.
        adult.OnClick.Bind(warning.ClosePopups);
        minor.OnClick.Bind(warning.ClosePopups);
        // The result is not kept, but the call is needed: it makes the layer the parent of the
        // badge and both notices, which callers rely on when they take Owner.Parent.
        kit.Layer("AgeWarning", badge, adult, minor);
        return warning;
    }

    public static VerificationPage Verification(Kit kit)
    {
        var page = kit.Popup(
                "Xác thực tài khoản",
                kit.Emblem("shield"),
                kit.Paragraph("Vui lòng nhập họ tên và ngày sinh để tiếp tục."),
                kit.Input("Họ và tên").Named("FullName").As(out var name),
                kit.Input("Ngày sinh (dd/MM/yyyy)").Named("Birthday").As(out var birthday),
                kit.Caption("Họ tên hoặc ngày sinh chưa hợp lệ.").Tinted(Theme.Red).Inactive().As(out var complaint),
                kit.Row(kit.QuietButton("Để sau").As(out var later), kit.Button("Xác thực").As(out var verify)),
                kit.Caption("Thông tin chỉ được lưu trên máy này.")
            )
            .WithoutClose();
        // The component goes on the layer and not on the page, so the page can be switched off
        // without switching off the object VerificationPage sits on.
        return kit.Layer("Verification", page)
            .Add(
                new VerificationPage
                {
                    page = page.Owner,
                    inputName = name,
                    inputBirthday = birthday,
                    complaint = complaint.Owner,
                    btnVerify = verify,
                    btnLater = later,
                }
            );
    }

    /// <summary>
    /// Turns a whole card into a button, so a notice needs no separate close button. Extra items
    /// follow the text in the same column: the notice for minors adds a gold heading there, the one
    /// for adults adds nothing.
    /// </summary>
    private static Button Notice(Kit kit, string text, params ReadOnlySpan<EngineObject> more) =>
        kit.Pressable(
            kit.CardRow(kit.Icon("hourglass", 120), kit.Column([kit.Paragraph(text, 32), .. more]))
                .Width(900)
                .At(Align.Top, 0, -420)
                .Inactive(),
            showsState: false
        );
}
