namespace Vorhelm.Game;

// Slot files that another program removed while the game was down (a folder emptied by hand, a cleaner): the journal
// of the last landing writes its slots back, and the launch fills the other missing slots from the platform's saved
// game.
public static partial class DataManager
{
    /// <summary>Where the rest of a save whose files were missing at launch came from.</summary>
    public enum RestCameFrom
    {
        /// <summary>Other slots were on the disk, and the saved game had none of those missing to fill.</summary>
        Disk,

        /// <summary>The platform's saved game, restored onto the folder.</summary>
        SavedGame,

        /// <summary>Nowhere: no other slot was on the disk, nor a saved game to restore.</summary>
        Nowhere,
    }

    /// <summary>The slots that the journal wrote back onto missing files, and where the rest of the save came from.</summary>
    public sealed record MissingSlots(IReadOnlyList<SaveKey> BroughtBack, RestCameFrom Rest);

    /// <summary>The slots that the journal wrote back at this launch onto files that were missing.</summary>
    private static readonly PerLaunch<List<SaveKey>> OntoNothing = new(() => []);

    /// <summary>Whether a slot other than those was on the disk when the journal was finished.</summary>
    private static readonly PerLaunch<bool> OthersOnDisk = new(() => false);

    private static readonly PerLaunch<MissingSlots?> MissingTold = new(() => null);

    /// <summary>How many slots the saved game wrote at this launch.</summary>
    private static readonly PerLaunch<int> FilledFromSavedGame = new(() => 0);

    /// <summary>
    /// Whether the journal found files of its own missing at this launch: another program removed them, and maybe
    /// others, which the saved game fills.
    /// </summary>
    public static bool FilesWentMissing => OntoNothing.Value.Count > 0;

    /// <summary>
    /// What came back of a save whose files were missing at launch, once the launch knows where its save comes from
    /// (<see cref="TellWhatCameBack"/>); null when the journal found every file that it names.
    /// </summary>
    public static MissingSlots? CameBack => MissingTold.Value;

    /// <summary>
    /// Whether the journal wrote the slot back at this launch onto a file that was missing. Such a slot holds only the
    /// journal's frame, not a save that was on the device: a folder emptied by another program still takes the rest
    /// of its save from the saved game.
    /// </summary>
    public static bool WasBroughtBack(SaveKey key) => OntoNothing.Value.Contains(key);

    private static void NoteBroughtBack(IEnumerable<SaveKey> slots)
    {
        var brought = OntoNothing.Value;
        brought.AddRange(slots.Except(brought));
        if (brought.Count == 0)
            return;

        OthersOnDisk.Value = keyList.Any(key => !brought.Contains(key) && CheckDataLocal(key));
        Log.Warning(
            $"[DataManager] {string.Join(", ", brought.Select(key => $"{key}.json"))} were missing and are written back from the journal"
        );
    }

    /// <summary>
    /// Tells what came back of a save whose files were missing, once the launch has chosen where its save comes from:
    /// from the saved game when it wrote any slot, else what was on the disk.
    /// </summary>
    public static void TellWhatCameBack()
    {
        if (OntoNothing.Value.Count == 0 || MissingTold.Value is not null)
            return;

        var rest =
            FilledFromSavedGame.Value > 0 ? RestCameFrom.SavedGame
            : OthersOnDisk.Value ? RestCameFrom.Disk
            : RestCameFrom.Nowhere;
        MissingTold.Value = new MissingSlots([.. OntoNothing.Value], rest);
        if (rest == RestCameFrom.Nowhere)
            Log.Warning("[DataManager] The rest of the save was missing, and no saved game held it: it starts afresh");
    }
}
