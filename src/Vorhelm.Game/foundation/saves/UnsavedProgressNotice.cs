namespace Vorhelm.Game;

/// <summary>
/// While the disk refuses the game's writes, says so in a notice that stays, and tries the writes again every few
/// seconds, so that what waits for a save (a delivered purchase) goes on once the disk takes them, even when nothing
/// else saves. Once everything has landed the notice goes, and a toast says that saving works again. As often, and as
/// the game loses focus, it has the data folder looked at for files deleted in play, which then land again.
/// </summary>
public sealed class UnsavedProgressNotice : Component
{
    public const string DiskFull =
        "The disk is full. What was saved before is safe: free some space, and the game saves again by itself.";
    public const string ReadOnly =
        "The data folder is read-only. What was saved before is safe: let the game write to it, and it saves again by itself.";
    public const string FileRefused =
        "The game may not replace a save file. What was saved before is safe: let the game write to the file, and it saves again by itself.";
    public const string FileInFolderPlace =
        "A file stands where the game keeps a folder. What was saved before is safe: move the file away, and the game saves again by itself.";
    public const string CannotWrite =
        "The game cannot write to its data folder. What was saved before is safe: it keeps trying, and saves again by itself.";
    public const string SavingAgain = "Saving works again: your progress is safe.";
    public const string NotAllowedToRead =
        "The game may not read a save file, so it changes no save and keeps nothing of this game. Let it read the file, then start again.";
    public const string CannotRead =
        "A save file cannot be read, so the game changes no save and keeps nothing of this game. Mend the file, then start again.";

    // What a buy button answers meanwhile, in the notice's words, short enough for a toast.
    public const string NotAllowedToReadKeepsNothing =
        "The game may not read a save file, so it keeps nothing of this game.";
    public const string CannotReadKeepsNothing = "A save file cannot be read, so the game keeps nothing of this game.";

    /// <summary>Where a path shown in a notice may wrap: after a folder's name, never inside a name.</summary>
    public static readonly string PathBreaks = $"{Path.DirectorySeparatorChar}{Path.AltDirectorySeparatorChar}";

    // Often enough that a player who frees space sees it taken up at once, seldom enough to cost nothing.
    private const float RetrySeconds = 3;

    public required SceneObject notice;
    public required Text reason;

    /// <summary>
    /// The folder or the file, or for an unexpected write error what the system said of it; outside text, shown as it is.
    /// </summary>
    public required Text detail;

    private object? shown;
    private float sinceRetry;
    private float sinceLook;

    // Made once: a frame that does not retry allocates nothing here.
    private readonly Action retry = RetryWrites;

    public bool IsShowing => notice.ActiveSelf;

    protected override void Tick()
    {
        // Whatever else deletes of the data folder in play lands again, without a frame waiting for the look.
        if ((sinceLook += Time.RealDelta) >= RetrySeconds)
        {
            sinceLook = 0;
            DataManager.LookForLostFiles();
        }

        var unwritten = Platform.Services.Unwritten;
        if (unwritten.IsWaiting && (sinceRetry += Time.RealDelta) >= RetrySeconds)
        {
            sinceRetry = 0;
            // After the frame's own work, so that no action is landed halfway.
            Runtime.WhenSettled(retry);
        }

        // A slot that cannot be read refuses every landing, and says more of what to do than the refusal would.
        if (DataManager.UnreadSlots.Count > 0)
            ShowUnread(DataManager.UnreadSlots);
        else if (unwritten.Refusal is { } refusal)
            Show(refusal);
        else if (IsShowing)
            Hide();
    }

    // A data folder that went away is made again, and everything lands in it.
    private static void RetryWrites()
    {
        if (!DataManager.MakeLostFolderAgain())
            Platform.Services.Unwritten.RetryAll();
    }

    protected override void OnFocus(bool focused)
    {
        // Put away or ending: what the game holds is on the disk before it goes, also where its files were deleted.
        if (!focused)
            Runtime.WhenSettled(DataManager.LandLostFilesAgain);
    }

    private void Show(Exception refusal)
    {
        if (ReferenceEquals(refusal, shown))
            return;

        var kind = UnwrittenFiles.KindOf(refusal);
        if (shown is not Exception before || kind != UnwrittenFiles.KindOf(before))
            Log.Warning($"[Saving] Progress is not being saved ({kind}) in {Platform.DataFolder}: {refusal.Message}");
        shown = refusal;
        reason.Value = kind switch
        {
            WriteRefusal.DiskFull => DiskFull,
            WriteRefusal.ReadOnly => ReadOnly,
            WriteRefusal.FileRefused => FileRefused,
            _ when FileInFolderPlaceException.Tells(refusal) => FileInFolderPlace,
            _ => CannotWrite,
        };
        detail.Value = refusal switch
        {
            ReplaceRefusedException file => file.Path,
            _ when FileInFolderPlaceException.Tells(refusal) && FileInAFoldersPlace() is { } file => file,
            _ when kind == WriteRefusal.Other => refusal.Message,
            _ => Platform.DataFolder,
        };
        // What the system said is running text; a folder or a file, a path.
        detail.BreaksAfter = kind == WriteRefusal.Other && refusal is not ReplaceRefusedException ? null : PathBreaks;
        notice.SetActive(true);
    }

    // The game's folders are the data folder and the stand-ins' inside it; a refusal thrown again on the writer's
    // thread no longer names the file.
    private static string? FileInAFoldersPlace() =>
        new[] { Platform.DataFolder, Platform.Services.StandIns.Folder }.FirstOrDefault(File.Exists);

    /// <summary>Names the slots that could not be read, which nothing replaces, and what keeps the game from them.</summary>
    private void ShowUnread(IReadOnlyDictionary<SaveKey, Exception> unread)
    {
        // Shown again only when another slot joins them.
        if (shown is int count && count == unread.Count)
            return;

        shown = unread.Count;
        reason.Value = WhyUnread(unread);
        // The reason is the game's own, in the player's language; what the system said of the file is in the log.
        detail.Value =
            unread.Count == 1
                ? DataManager.PathOf(unread.Keys.Single())
                : $"{Platform.DataFolder}: {string.Join(", ", unread.Keys.Select(key => Path.GetFileName(DataManager.PathOf(key))))}";
        // Between the names of the files, too.
        detail.BreaksAfter = unread.Count == 1 ? PathBreaks : PathBreaks + " ";
        notice.SetActive(true);
    }

    /// <summary>What keeps the game from the slots that it could not read, and what the player can do.</summary>
    private static string WhyUnread(IReadOnlyDictionary<SaveKey, Exception> unread) =>
        IsNotAllowed(unread) ? NotAllowedToRead : CannotRead;

    /// <summary>Why nothing done in this launch is kept, in the notice's words, for what cannot be done meanwhile.</summary>
    public static string WhyNothingIsKept(IReadOnlyDictionary<SaveKey, Exception> unread) =>
        IsNotAllowed(unread) ? NotAllowedToReadKeepsNothing : CannotReadKeepsNothing;

    // Long enough to read, and to find the notice that says what to do.
    private const float UnkeptSeconds = 4;

    /// <summary>
    /// While a save file cannot be read, nothing that this launch gives the player would be kept: a buy or an ad is
    /// refused before it begins, and the player is told why in the words of this notice, which also says what to do.
    /// </summary>
    /// <param name="refused">What is refused, for the log.</param>
    public static bool RefusedWhileNothingIsKept(string refused)
    {
        if (DataManager.UnreadSlots is not { Count: > 0 } unread)
            return false;

        Log.Info($"{refused}: a save file cannot be read, so this launch keeps nothing.");
        UIManager.Present?.announcementPopup.ShowAnswer(WhyNothingIsKept(unread), UnkeptSeconds);
        return true;
    }

    private static bool IsNotAllowed(IReadOnlyDictionary<SaveKey, Exception> unread) =>
        unread.Values.Any(error => error is UnauthorizedAccessException);

    private void Hide()
    {
        var wasRefused = shown is Exception;
        shown = null;
        sinceRetry = 0;
        notice.SetActive(false);
        if (!wasRefused)
            return;

        Log.Info("[Saving] The disk takes the game's writes again.");
        // It tells of the game's saves, not of the screen that is shown: it keeps its time as the player goes on.
        Platform.Toasts.Show(SavingAgain, longDuration: true, belongsToNoScreen: true);
    }
}
