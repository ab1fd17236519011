/*
 * Builds the drop-down menu: a dimmed backdrop and a panel of four entries and a close button. The
 * PanelMenuUI is made first, because Entry binds its Close and fills its list, but is attached
 * last. Entries are stored both in ui and in its GameplayPanel, which must therefore be set before
 * Build is called.
 */
namespace Vorhelm.Content;

/// <summary>The menu that drops from the HUD's corner. Its entries start hidden, like the HUD's own buttons.</summary>
internal static class HudMenu
{
    public static PanelMenuUI Build(Kit kit, UIManager ui)
    {
        var menu = new PanelMenuUI();
        var login = Entry("calendar", "Daily Login");
        var missions = Entry("missions", "Daily Mission");
        var mail = Entry("mail", "Mail");
        var settings = Entry("settings", "Settings");

        var hud = ui.GameplayPanel;
        (hud.btnDailyLogin, hud.dailyLogin, ui.btnDailyLogin, ui.notiDaily) = (
            login,
            login.Icon,
            login.Owner,
            login.Dot
        );
        (hud.btnDailyMisision, hud.dailyMission) = (missions, missions.Icon);
        (ui.btnDailyMission, ui.notiDailyMission) = (missions.Owner, missions.Dot);
        (hud.btnMail, hud.noticeMail) = (mail, mail.Dot);
        hud.btnPause = settings;

        var dim = kit.Dim().Tinted(Theme.Dim.WithAlpha(0.45f));
        var close = kit.CloseButton().On(Align.TopRight, -62, -58);
        kit.Pressable(dim, showsState: false).OnClick.Bind(menu.Close);
        close.Button.OnClick.Bind(menu.Close);
        var panel = kit.Panel(kit.Heading("Menu").Left(), login, missions, mail, settings, close)
            .Gap(16)
            .Padded(new Insets(36, 28, 36, 44))
            .Width(520)
            .At(Align.TopRight, -20, -108);
        return kit.Layer("Menu panel", dim, panel).With(new CoverWindow()).Add(menu);

        // Pressing an entry closes the menu, besides whatever its button is given through the
        // fields above. The list of entries follows the order of these calls.
        ButtonPiece Entry(Art icon, string caption)
        {
            var entry = kit.Button(caption, Tone.Slate, icon).Wide().With(new CheckNotiFunctionMenu()).Inactive();
            entry.Icon.Sized(84);
            // The caption's parent is the row that also holds the icon. This relies on kit.Button
            // placing the label directly in a RowLayout.
            entry.Label.Owner.Parent!.Get<RowLayout>().Left();
            entry.Button.OnClick.Bind(menu.Close);
            menu.listFunctionMenu.Add(entry.Owner);
            return entry;
        }
    }
}
