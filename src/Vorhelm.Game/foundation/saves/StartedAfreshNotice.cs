namespace Vorhelm.Game;

/// <summary>
/// Tells the player, once, which save files were damaged and started afresh, or were mended, and where the copy of
/// each is kept: the log alone reaches nobody who plays. It stands over the game for a while without stopping it, as a
/// slot may be read in the middle of play (the realm's records when the realm opens).
/// </summary>
public sealed class StartedAfreshNotice : Component
{
    public const string Title = "Progress started afresh";
    public const string Told = "Damaged saves started afresh. What they held is kept in:";

    // A mended save lost only the values that it could not read: the rest of the progress plays on.
    public const string MendedTitle = "Saves mended";
    public const string MendedTold =
        "Values this version could not read went back to their defaults, and the rest was kept. The saves as they were are kept in:";
    public const string BothTold = "Damaged saves started afresh, and others were mended. What they held is kept in:";

    /// <summary>Long enough to read the paths, counted from the last file told.</summary>
    public const float ShownSeconds = 20;

    // Past this many, the copies are named by their folder.
    private const int PathsListed = 3;

    public required SceneObject notice;
    public required Text heading;

    /// <summary>What became of the saves listed.</summary>
    public required Text told;

    /// <summary>Where the copies are kept; outside text, shown as it is.</summary>
    public required Text copies;

    private readonly ToldSoFar afresh = new();
    private readonly ToldSoFar mended = new();
    private bool listsAfresh;
    private bool listsMended;
    private float shownFor;
    private readonly List<string> listed = [];

    public bool IsShowing => notice.ActiveSelf;

    protected override void Tick()
    {
        var newlyAfresh = afresh.Unseen(DataManager.StartedAfresh);
        var newlyMended = mended.Unseen(DataManager.Mended);
        if (newlyAfresh.Count + newlyMended.Count > 0)
        {
            if (!IsShowing)
            {
                listed.Clear();
                (listsAfresh, listsMended) = (false, false);
            }
            listed.AddRange(newlyAfresh.Concat(newlyMended).Select(slot => slot.Copy).Except(listed));
            listsAfresh |= newlyAfresh.Count > 0;
            listsMended |= newlyMended.Count > 0;
            heading.Value = listsAfresh ? Title : MendedTitle;
            told.Value =
                !listsMended ? Told
                : listsAfresh ? BothTold
                : MendedTold;
            copies.Value = Listed(listed);
            // A path wraps only after a folder's name; a list of files also between them.
            copies.BreaksAfter =
                listed.Count <= PathsListed ? UnsavedProgressNotice.PathBreaks : UnsavedProgressNotice.PathBreaks + " ";
            shownFor = 0;
            notice.SetActive(true);
        }
        else if (IsShowing && (shownFor += Time.RealDelta) >= ShownSeconds)
        {
            notice.SetActive(false);
        }
    }

    // How much of a launch's list has been told; a new launch's list is told from its start.
    private sealed class ToldSoFar
    {
        private IReadOnlyList<(SaveKey Key, string Copy)>? seen;
        private int count;

        public IReadOnlyList<(SaveKey Key, string Copy)> Unseen(IReadOnlyList<(SaveKey Key, string Copy)> slots)
        {
            if (!ReferenceEquals(slots, seen))
                (seen, count) = (slots, 0);
            // Asked every frame: nothing new costs nothing.
            if (slots.Count == count)
                return [];

            var unseen = slots.Skip(count).ToList();
            count = slots.Count;
            return unseen;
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
