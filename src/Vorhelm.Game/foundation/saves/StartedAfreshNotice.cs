namespace Vorhelm.Game;

/// <summary>
/// Tells the player, once, which save files were damaged and started afresh, which were damaged and written again
/// whole from the last save, and which were mended, each with where the copy of what it held is kept: the log alone
/// reaches nobody who plays. It stands over the game for a while without stopping it, as a slot may be read in the
/// middle of play (the realm's records when the realm opens).
/// </summary>
public sealed class StartedAfreshNotice : Component
{
    public const string Title = "Progress started afresh";
    public const string Told = "Damaged saves started afresh. What they held is kept in:";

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

    /// <summary>Long enough to read the paths, counted from the last file told.</summary>
    public const float ShownSeconds = 20;

    // Past this many in one part, the copies are named by their folder.
    private const int PathsListed = 3;

    public required SceneObject notice;
    public required Text heading;

    /// <summary>The saves that started afresh.</summary>
    public required Part afresh;

    /// <summary>The saves written again whole from the last save.</summary>
    public required Part writtenAgain;

    /// <summary>The saves mended.</summary>
    public required Part mended;

    private readonly ToldSoFar<(SaveKey Key, string Copy)> afreshTold = new();
    private readonly ToldSoFar<(SaveKey Key, string Copy)> writtenAgainTold = new();
    private readonly ToldSoFar<(SaveKey Key, string Copy, SlotMends Mends)> mendedTold = new();
    private SlotMends mends;
    private float shownFor;

    public bool IsShowing => notice.ActiveSelf;

    /// <summary>One kind of what became of the saves: what happened, and where the copies are kept.</summary>
    public sealed class Part
    {
        public required SceneObject part;

        /// <summary>What became of the saves listed.</summary>
        public required Text told;

        /// <summary>Where the copies are kept; outside text, shown as it is.</summary>
        public required Text copies;

        public readonly List<string> listed = [];

        public bool IsShowing => part.ActiveSelf;

        public void Clear()
        {
            listed.Clear();
            part.SetActive(false);
        }

        public void Add(IEnumerable<string> paths, string what)
        {
            listed.AddRange(paths.Except(listed));
            told.Value = what;
            copies.Value = Listed(listed);
            // A path wraps only after a folder's name; a list of files also between them.
            copies.BreaksAfter =
                listed.Count <= PathsListed ? UnsavedProgressNotice.PathBreaks : UnsavedProgressNotice.PathBreaks + " ";
            part.SetActive(true);
        }
    }

    protected override void Tick()
    {
        var newlyAfresh = afreshTold.Unseen(DataManager.StartedAfresh);
        var newlyWritten = writtenAgainTold.Unseen(DataManager.WrittenAgain);
        var newlyMended = mendedTold.Unseen(DataManager.Mended);
        if (newlyAfresh.Count + newlyWritten.Count + newlyMended.Count > 0)
        {
            if (!IsShowing)
            {
                afresh.Clear();
                writtenAgain.Clear();
                mended.Clear();
                mends = SlotMends.None;
            }
            if (newlyAfresh.Count > 0)
                afresh.Add(newlyAfresh.Select(slot => slot.Copy), Told);
            if (newlyWritten.Count > 0)
                writtenAgain.Add(newlyWritten.Select(slot => slot.Copy), WrittenAgainTold);
            if (newlyMended.Count > 0)
            {
                foreach (var slot in newlyMended)
                    mends |= slot.Mends;
                mended.Add(newlyMended.Select(slot => slot.Copy), MendedToldOf(mends));
            }

            heading.Value =
                afresh.IsShowing ? Title
                : mended.IsShowing ? MendedTitle
                : WrittenAgainTitle;
            shownFor = 0;
            notice.SetActive(true);
        }
        else if (IsShowing && (shownFor += Time.RealDelta) >= ShownSeconds)
        {
            notice.SetActive(false);
        }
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
