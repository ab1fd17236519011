namespace Vorhelm.Game;

/// <summary>
/// Tells the player, once, which save files were damaged and started afresh, and where the copy of each is kept: the
/// log alone reaches nobody who plays. It stands over the game for a while without stopping it, as a slot may be read
/// in the middle of play (the realm's records when the realm opens).
/// </summary>
public sealed class StartedAfreshNotice : Component
{
    public const string Told = "Damaged saves started afresh. What they held is kept in:";

    /// <summary>Long enough to read the paths, counted from the last file told.</summary>
    public const float ShownSeconds = 20;

    // Past this many, the copies are named by their folder.
    private const int PathsListed = 3;

    public required SceneObject notice;

    /// <summary>Where the copies are kept; outside text, shown as it is.</summary>
    public required Text copies;

    private IReadOnlyList<(SaveKey Key, string Copy)>? seen;
    private int told;
    private float shownFor;
    private readonly List<string> listed = [];

    public bool IsShowing => notice.ActiveSelf;

    protected override void Tick()
    {
        var afresh = DataManager.StartedAfresh;
        if (!ReferenceEquals(afresh, seen))
            (seen, told) = (afresh, 0);

        if (afresh.Count > told)
        {
            if (!IsShowing)
                listed.Clear();
            listed.AddRange(afresh.Skip(told).Select(slot => slot.Copy));
            told = afresh.Count;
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

    private static string Listed(IReadOnlyList<string> paths)
    {
        if (paths.Count <= PathsListed)
            return string.Join("\n", paths);

        var folder = Path.GetDirectoryName(paths[0]) ?? "";
        return $"{folder}:\n{string.Join(", ", paths.Select(Path.GetFileName))}";
    }
}
