using System.Globalization;

namespace Vorhelm.Game;

/// <summary>
/// Tells the player, once, which save files were damaged and started afresh, which were missing and came back from
/// where, which were damaged and written again whole from the last save, and which were mended, each with where the
/// copy of what it held is kept: the log alone reaches nobody who plays. What was lost comes first, then what was kept. It stands over the game for a while without stopping it, as a slot may be read in the
/// middle of play (the realm's records when the realm opens).
/// </summary>
public sealed class StartedAfreshNotice : Component
{
    // What started afresh leads, in the player's words, with where the copy of what it held is kept after it.
    public const string OneStartedAfresh = "{0} started afresh";
    public const string SomeStartedAfresh = "{0} and {1} more started afresh";
    public const string ItWasKept = "What it held is kept in:";
    public const string TheyWereKept = "What they held is kept in:";

    // Files that another program removed while the game was down, which the last save and the saved game brought back.
    public const string MissingTitle = "Save files were missing";
    public const string CameBackWhole = "They came back whole from the last save:";
    public const string CameBackWithSavedGame =
        "They came back from the saved game, and the newest from the last save:";
    public const string CameBackAlone =
        "The rest started afresh, and a backup of yours comes back in Settings, Account. These came back from the last save:";

    // Written again from the journal of the last save: nothing of the progress was lost, and the damaged copy is no
    // save to put back.
    public const string WrittenAgainTitle = "Damaged saves restored";
    public const string WrittenAgainTold =
        "Damaged saves were written again whole from the last save, and nothing was lost. The damaged files are kept in:";

    // A mended save lost only the values that it could not read: the rest of the progress plays on.
    public const string MendedTitle = "Saves mended";
    public const string MendedTold =
        "Values this version could not read were reset, and the rest was kept. The saves as they were are kept in:";
    public const string MendedRemovedTold =
        "Values this version could not read or does not know were removed, and the rest was kept. The saves as they were are kept in:";
    public const string MendedBothTold =
        "Values this version could not read were reset or removed, and the rest was kept. The saves as they were are kept in:";

    // Under a heading of what was lost, what was kept says a line and names its files.
    public const string WrittenAgainBeside = "Restored whole from the last save:";
    public const string MendedBeside = "Mended, and kept as they were:";

    /// <summary>Long enough to read the paths, counted from the last file told.</summary>
    public const float ShownSeconds = 20;

    // Past this many in one part, the copies are named by their folder.
    private const int PathsListed = 3;

    public required SceneObject notice;
    public required Text heading;

    /// <summary>The saves that started afresh.</summary>
    public required Part afresh;

    /// <summary>The save files that were missing at launch, and came back.</summary>
    public required Part cameBack;

    /// <summary>The saves written again whole from the last save.</summary>
    public required Part writtenAgain;

    /// <summary>The saves mended.</summary>
    public required Part mended;

    private readonly ToldSoFar<(SaveKey Key, string Copy)> afreshTold = new();
    private readonly ToldSoFar<(SaveKey Key, string Copy)> writtenAgainTold = new();
    private readonly ToldSoFar<(SaveKey Key, string Copy, SlotMends Mends)> mendedTold = new();
    private DataManager.MissingSlots? missingTold;
    private readonly List<SaveKey> afreshSlots = [];
    private readonly List<SaveKey> writtenSlots = [];
    private SlotMends mends;
    private float shownFor;

    public bool IsShowing => notice.ActiveSelf;

    /// <summary>One kind of what became of the saves: what happened, and which files it names.</summary>
    public sealed class Part
    {
        public required SceneObject part;

        /// <summary>What became of the saves listed.</summary>
        public required Text told;

        /// <summary>Where the copies are kept, or which files; outside text, shown as it is.</summary>
        public required Text copies;

        public readonly List<string> listed = [];

        public bool IsShowing => part.ActiveSelf;

        public void Clear()
        {
            listed.Clear();
            part.SetActive(false);
        }

        public void Add(IEnumerable<string> paths) => listed.AddRange(paths.Except(listed));

        /// <summary>Shows what became of the files listed, by their paths, or by the names given.</summary>
        public void Tell(string what, IEnumerable<string>? names = null)
        {
            told.Value = what;
            copies.Value = names is null ? Listed(listed) : string.Join(", ", names);
            // A path wraps only after a folder's name; a list of files also between them.
            copies.BreaksAfter =
                names is null && listed.Count <= PathsListed
                    ? UnsavedProgressNotice.PathBreaks
                    : UnsavedProgressNotice.PathBreaks + " ";
            part.SetActive(listed.Count > 0);
        }

        /// <summary>The files listed, by their names alone.</summary>
        public IEnumerable<string> Names => listed.Select(Path.GetFileName).OfType<string>();
    }

    protected override void Tick()
    {
        var newlyAfresh = afreshTold.Unseen(DataManager.StartedAfresh);
        var newlyWritten = writtenAgainTold.Unseen(DataManager.WrittenAgain);
        var newlyMended = mendedTold.Unseen(DataManager.Mended);
        var missing = DataManager.CameBack;
        var newlyMissing = missing is not null && !ReferenceEquals(missing, missingTold);
        if (newlyAfresh.Count + newlyWritten.Count + newlyMended.Count > 0 || newlyMissing)
        {
            if (!IsShowing)
            {
                afresh.Clear();
                cameBack.Clear();
                writtenAgain.Clear();
                mended.Clear();
                afreshSlots.Clear();
                writtenSlots.Clear();
                mends = SlotMends.None;
            }
            afreshSlots.AddRange(newlyAfresh.Select(slot => slot.Key).Except(afreshSlots));
            afresh.Add(newlyAfresh.Select(slot => slot.Copy));
            writtenAgain.Add(newlyWritten.Select(slot => slot.Copy));
            writtenSlots.AddRange(newlyWritten.Select(slot => slot.Key).Except(writtenSlots));
            foreach (var slot in newlyMended)
                mends |= slot.Mends;
            mended.Add(newlyMended.Select(slot => slot.Copy));
            if (newlyMissing)
            {
                missingTold = missing;
                cameBack.Add(missing!.BroughtBack.Select(DataManager.PathOf));
            }

            Lay();
            shownFor = 0;
            notice.SetActive(true);
        }
        else if (IsShowing && (shownFor += Time.RealDelta) >= ShownSeconds)
        {
            notice.SetActive(false);
        }
    }

    /// <summary>
    /// Leads with what was lost, in the player's words, and then says what was kept: a part that the heading does not
    /// name says a line and names its files, since the folder stands in the part above it.
    /// </summary>
    private void Lay()
    {
        var lost = afresh.listed.Count > 0;
        var missed = cameBack.listed.Count > 0;
        afresh.Tell(afreshSlots.Count > 1 ? TheyWereKept : ItWasKept);
        if (missed && missingTold is { } missing)
            cameBack.Tell(
                missing.Rest switch
                {
                    DataManager.RestCameFrom.SavedGame => CameBackWithSavedGame,
                    DataManager.RestCameFrom.Disk => CameBackWhole,
                    _ => CameBackAlone,
                },
                cameBack.Names
            );
        else
            cameBack.Tell("");

        var aside = lost || missed;
        if (aside)
            mended.Tell(MendedBeside, mended.Names);
        else
            mended.Tell(MendedToldOf(mends));

        // Beside others, a slot restored is named as itself: its damaged copy is no save to put back.
        if (aside || mended.listed.Count > 0)
            writtenAgain.Tell(WrittenAgainBeside, writtenSlots.Select(key => $"{key}.json"));
        else
            writtenAgain.Tell(WrittenAgainTold);

        heading.Value =
            lost ? HeadingOf(afreshSlots)
            : missed ? MissingTitle
            : mended.listed.Count > 0 ? MendedTitle
            : WrittenAgainTitle;
    }

    /// <summary>What started afresh, in the player's words: the first slot's, and how many more.</summary>
    public static string HeadingOf(IReadOnlyList<SaveKey> slots)
    {
        var first = SlotWords.Of(slots[0]);
        var others = slots.Skip(1).Select(SlotWords.Of).Distinct().Count(words => words != first);
        return others == 0
            ? string.Format(CultureInfo.InvariantCulture, OneStartedAfresh, first)
            : string.Format(CultureInfo.InvariantCulture, SomeStartedAfresh, first, others);
    }

    /// <summary>What the mends did, in the player's words: values reset, values removed, or both.</summary>
    public static string MendedToldOf(SlotMends mends) =>
        mends switch
        {
            SlotMends.Removed => MendedRemovedTold,
            SlotMends.Reset | SlotMends.Removed => MendedBothTold,
            _ => MendedTold,
        };

    // How much of a launch's list has been told; a new launch's list is told from its start. The mended entry of a
    // slot may be widened after it is told (a record that tidies itself again), which tells it again.
    private sealed class ToldSoFar<TSlot>
    {
        private IReadOnlyList<TSlot>? seen;
        private readonly List<TSlot> told = [];

        public IReadOnlyList<TSlot> Unseen(IReadOnlyList<TSlot> slots)
        {
            if (!ReferenceEquals(slots, seen))
            {
                seen = slots;
                told.Clear();
            }
            // Asked every frame: nothing new costs nothing.
            if (slots.Count == told.Count && Same(slots))
                return [];

            var unseen = slots.Where((slot, index) => index >= told.Count || !IsSame(slot, told[index])).ToList();
            told.Clear();
            told.AddRange(slots);
            return unseen;
        }

        private static bool IsSame(TSlot slot, TSlot seen) => EqualityComparer<TSlot>.Default.Equals(slot, seen);

        private bool Same(IReadOnlyList<TSlot> slots)
        {
            for (var i = 0; i < slots.Count; i++)
            {
                if (!IsSame(slots[i], told[i]))
                    return false;
            }
            return true;
        }
    }

    private static string Listed(IReadOnlyList<string> paths)
    {
        if (paths.Count <= PathsListed)
            return string.Join("\n", paths);

        var folder = Path.GetDirectoryName(paths[0]) ?? "";
        return $"{folder}:\n{string.Join(", ", paths.Select(Path.GetFileName))}";
    }
}
