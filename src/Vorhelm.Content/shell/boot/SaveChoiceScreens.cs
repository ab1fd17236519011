/*
 * Builds the two popups for choosing between the local and the cloud save: Choice shows a card for
 * each, and Confirmation warns before one replaces the other. Both only lay out widgets and pass
 * them to their components; no click is bound and no save is read here. BootScene places both in
 * its layer, the confirmation after the choice.
 */
namespace Vorhelm.Content;

/// <summary>The choice between the saved game and this device's progress.</summary>
internal static class SaveChoiceScreens
{
    /// <summary>
    /// There is no close button, so the buttons on the two cards are the only ones offered.
    /// </summary>
    public static NoticeLoadDataPopup Choice(Kit kit)
    {
        var screen = kit.Popup(
                "Choose your save",
                kit.Row(
                    Save(kit, "home", "This device", out var localLevel, out var localTime, out var local),
                    Save(kit, "cloud", "Cloud", out var cloudLevel, out var cloudTime, out var cloud)
                ),
                kit.Caption().Inactive().As(out var playerId)
            )
            .WithoutClose();
        screen.SetActive(true);
        return screen.Add(
            new NoticeLoadDataPopup
            {
                btnLocal = local,
                txtLocal_Level = localLevel,
                txtLocal_Time = localTime,
                btnCloud = cloud,
                txtCloud_Level = cloudLevel,
                txtCloud_Time = cloudTime,
                txtPlayerID = playerId,
            }
        );
    }

    /// <summary>
    /// The close button is kept here, so btnClose and btnStop are both handed over beside
    /// btnProceed.
    /// </summary>
    public static NoticeLoadDataConfirmPopup Confirmation(Kit kit)
    {
        var screen = (kit with { Accent = Tone.Red }).Popup(
            "Are you sure?",
            kit.Emblem("warning"),
            kit.Paragraph("The other save will be replaced by the one you chose."),
            kit.Row(kit.QuietButton("Stop").As(out var stop), kit.Button("Proceed", Tone.Red).As(out var proceed))
        );
        screen.SetActive(true);
        return screen.Add(
            new NoticeLoadDataConfirmPopup
            {
                btnClose = screen.Close,
                btnStop = stop,
                btnProceed = proceed,
            }
        );
    }

    /// <summary>
    /// The level and time are made without text and come back through out parameters, so Choice can
    /// give each card's widgets to the matching local or cloud fields.
    /// </summary>
    private static ColumnLayout Save(
        Kit kit,
        Art icon,
        string name,
        out Text level,
        out Text time,
        out ButtonPiece choose
    ) =>
        kit.Card(
            kit.Icon(icon, 160),
            kit.Heading().As(out level),
            kit.Caption().As(out time),
            kit.Button(name).Width(320).As(out choose)
        );
}
