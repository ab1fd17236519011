/*
 * Makes the account dialog, with its back-up, restore and delete buttons, and one confirming
 * question each for restoring and deleting. The constructor only creates the widgets; BindTo has
 * to follow with the popup, whose methods open and close the questions. BackUp, ConfirmRestore and
 * ConfirmDelete get no handler here, since SettingsScreens.World passes them to the popup as
 * fields.
 */
namespace Vorhelm.Content;

/// <summary>The settings' account dialog, and the two questions that it asks before a save is replaced.</summary>
internal sealed class BackupDialogs
{
    private readonly Button restore;
    private readonly Button delete;
    private readonly Button cancelRestore;
    private readonly Button cancelDelete;

    public BackupDialogs(Kit kit)
    {
        BackUp = kit.KeyedButton("settings.back_up", Tone.Green, "arrow_up");
        restore = kit.KeyedButton("settings.restore", Tone.Blue, "arrow_down");
        delete = kit.KeyedButton("settings.delete", Tone.Red, "trash").Width(440);
        Menu = kit.Dialog(
            "settings.account",
            "cloud",
            "settings.backup_text",
            kit.Row(BackUp, restore),
            kit.Divider(),
            delete
        );
        RestoreQuestion = kit.Question(
            "settings.restore",
            "cloud",
            "settings.restore_text",
            out var confirmRestore,
            out cancelRestore
        );
        DeleteQuestion = kit.Question(
            "settings.delete",
            "trash",
            "settings.delete_text",
            out var confirmDelete,
            out cancelDelete
        );
        (ConfirmRestore, ConfirmDelete) = (confirmRestore, confirmDelete);
    }

    public ScreenPiece Menu { get; }
    public ScreenPiece RestoreQuestion { get; }
    public ScreenPiece DeleteQuestion { get; }
    public Button BackUp { get; }
    public Button ConfirmRestore { get; }
    public Button ConfirmDelete { get; }

    /// <summary>
    /// This is a second step because the popup is constructed with these dialogs' groups and
    /// buttons, so they must exist before it does, while the handlers need the finished popup.
    /// </summary>
    public void BindTo(PausePopup popup)
    {
        Menu.Close.OnClick.Bind(popup.CloseAccountDataPopup);
        restore.OnClick.Bind(popup.OpenNoticeSyncData);
        cancelRestore.OnClick.Bind(popup.CloseNoticeSyncData);
        delete.OnClick.Bind(popup.OpenDeleteDataPopup);
        cancelDelete.OnClick.Bind(popup.CloseDeleteDataPopup);
    }
}
