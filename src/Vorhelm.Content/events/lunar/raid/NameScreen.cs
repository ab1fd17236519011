/*
 * Lays out a popup with two forms in one frame, name entry and then confirmation, and returns the
 * UsernamePopup component that receives their widgets. Only the entry form starts active; the
 * confirmation and the warning are built inactive and handed over, so that the component can show
 * them when needed. The buttons get no click handlers here, so what they do rests with the
 * component.
 */
namespace Vorhelm.Content;

/// <summary>Where the player names the hero under whom raid scores appear: entry, then confirmation.</summary>
internal static class NameScreen
{
    public static UsernamePopup Build(Kit kit)
    {
        var field = kit.Input("Hero name").Named("NameInput");
        var random = kit.SquareButton("refresh", Tone.Blue, 112).Named("RandomName");
        var submit = kit.Button("Submit", Tone.Green).Named("SubmitName");
        // Only words the rule; the check itself is not made in this method, so a change to the
        // limits has to reach this text too.
        var warning = kit.Label("4 to 18 letters or digits, and nothing rude.", Theme.SmallText)
            .Tinted(Theme.Red)
            .Named("NameWarning")
            .Inactive();
        var entry = kit.Column(
                kit.Paragraph("Choose the name that your raid scores carry on the leaderboard."),
                kit.Row(field, random).Gap(16),
                warning,
                submit
            )
            .Gap(24)
            .Named("NameEntry");
        var cancel = kit.QuietButton("Back").Named("CancelName");
        var complete = kit.Button("Confirm", Tone.Green).Named("ConfirmName");
        // On a light card, where the name's dark green reads.
        var confirm = kit.Column(
                kit.Card(kit.Paragraph().Inked().As(out var question)).Skinned(Skins.WhiteCard).Padded(24, 18),
                kit.Row(cancel, complete).Gap(30).Hug()
            )
            .Gap(30)
            .Named("NameConfirm")
            .Inactive();
        // Both forms sit in the same popup, so its own close button serves as the exit from
        // either.
        var popup = kit.Popup("Hero Name", entry, confirm);
        return popup
            .Named("UsernamePopup")
            .Add(
                new UsernamePopup
                {
                    UsernameInputField = field,
                    confirmText = question,
                    warning = warning.Owner,
                    submitForm = entry.Owner,
                    confirmForm = confirm.Owner,
                    randomBttn = random,
                    exitBttn = popup.Close,
                    submitBttn = submit,
                    completeBttn = complete,
                    cancelBttn = cancel,
                }
            );
    }
}
