namespace Vorhelm.Playtest;

// Walking every way that the signs of a hub tell of, as a newcomer learns them: the places are those that the signs in
// view name, found from where the hero stands and from each place that it reaches.
public sealed partial class Playthrough
{
    private const int MostScreensToClose = 6;
    private const float ScreenPatience = 3;

    /// <summary>Parts of a button's name or label that leave a screen opened by a circle, the likeliest first.</summary>
    private static readonly string[] WaysBack = ["Close", "Back", "Cancel"];

    /// <summary>
    /// Walks by the signs alone from each place that the signs in view name to each other one, learning the places from
    /// the signs seen on the way, and closes the screen that each circle opens. Where the hero stops on a circle, no sign
    /// may lie faint over it. A place of <paramref name="enteredLast"/> takes the hero elsewhere: the ways to it end a step
    /// short of its circle, the ways from it begin there, and the last walk goes onto it. Gives the ways walked, in order.
    /// </summary>
    public List<string> WalkSignedWays(IReadOnlyCollection<string> enteredLast)
    {
        List<string> places = [];
        HashSet<(string From, string To)> walked = [];
        List<string> ways = [];
        LearnPlaces(places);
        ExpectNoSignOverHero("where the hero arrives");
        if (places.Count == 0)
            throw new PlaytestException(
                $"No sign is in view from {ValuePath.Format(Hero.Position)}.{DescribeScreen()}"
            );

        string? here = null;
        for (var walk = 0; ; walk++)
        {
            var due = places
                .SelectMany(from => places.Where(to => to != from).Select(to => (From: from, To: to)))
                .Where(pair => !walked.Contains(pair))
                .ToList();
            if (due.Count == 0)
                break;
            if (walk > 4 * due.Count + 4 * places.Count * places.Count)
                throw new PlaytestException($"The signs keep the hero from the ways {string.Join(", ", due)}.");

            // On from here where a way is still to walk; else to the first place that has one, the way there counting.
            var next =
                here is null ? places.Find(place => !walked.Any(pair => pair.To == place)) ?? places[0]
                : due.Find(pair => pair.From == here) is { To: { } to } ? to
                : due[0].From;
            WalkToPlace(next, enteredLast.Contains(next), here, ways);
            if (here != null)
                walked.Add((here, next));
            here = next;
            LearnPlaces(places);
        }

        if (enteredLast.FirstOrDefault(places.Contains) is { } last)
        {
            FollowSigns(last);
            ways.Add($"{here} -> {last}, onto its circle");
        }

        return ways;
    }

    private void WalkToPlace(string place, bool shortOfIt, string? from, List<string> ways)
    {
        FollowSigns(place, shortOfIt);
        ways.Add($"{from ?? "arrival"} -> {place}");
        if (shortOfIt)
            return;

        // What the circle opened goes by the name on its signs.
        if (!CanReachStick && !ScreenTexts().Exists(text => Names(text, place)))
            throw new PlaytestException(
                $"The circle of {place} opened a screen that does not say \"{place}\".{DescribeScreen()}"
            );

        // The hero stands where it stopped on the circle while its screen is open, and after.
        CloseWhatOpened(place);
        ExpectNoSignOverHero($"where the hero stops on the circle of {place}");
    }

    private void ExpectNoSignOverHero(string where)
    {
        UiSystem.Current.Visible();
        if (
            UiSystem.Current.LabelsGivenWay.FirstOrDefault(label => label.Label.Owner.Subtree().Any(IsSign)) is
            { Label: { } faint } given
        )
            throw new PlaytestException(
                $"At {ValuePath.Format(Hero.Position)}, {where}, the sign \"{SignText(faint)}\" {LayoutLint.Show(given.Box)} lies "
                    + $"faint over it {LayoutLint.Show(given.Hero)}."
            );
    }

    private static bool Names(string text, string place) =>
        text.Contains(place, StringComparison.OrdinalIgnoreCase)
        || text.Contains(Text.Translate(place), StringComparison.CurrentCultureIgnoreCase);

    /// <summary>The texts shown on the screen, leaving out the labels that stand in the world.</summary>
    private static List<string> ScreenTexts() =>
        [.. UiProbe.Texts().Where(text => !StandsInWorld(text.Text.Owner)).Select(text => text.Shown)];

    private static bool StandsInWorld(SceneObject? part)
    {
        for (; part != null; part = part.Parent)
        {
            if (part.Find<Canvas>() is { InWorld: true })
                return true;
        }

        return false;
    }

    private static bool IsSign(SceneObject part) => part.Find<WayMark>() != null;

    private static string SignText(Canvas sign) =>
        string.Join(
            " / ",
            sign.Owner.Subtree().Select(part => part.Find<WayMark>()).OfType<WayMark>().Select(m => m.place)
        );

    /// <summary>Presses the way back out of whatever the circle opened, until the stick can be reached again.</summary>
    private void CloseWhatOpened(string place)
    {
        for (var tries = 0; !CanReachStick; tries++)
        {
            if (tries == MostScreensToClose)
                throw new PlaytestException($"What the circle of {place} opened cannot be left.{DescribeScreen()}");
            var exits = UiProbe
                .Pressables()
                .Select(button => (button, rank: Array.FindIndex(WaysBack, way => IsWayBack(button, way))))
                .Where(found => found.rank >= 0)
                .OrderBy(found => found.rank)
                .ToList();
            if (exits.Count == 0)
            {
                Wait(ScreenPatience / MostScreensToClose);
                continue;
            }

            PressAt(exits[0].button.Point);
            Wait(1);
        }

        Step();
    }

    private static bool IsWayBack(Pressable button, string way) =>
        button.Widget.Name == way || button.Label.StartsWith(Text.Translate(way), StringComparison.Ordinal);

    /// <summary>Adds the places that the signs in view name, in the order in which they first show.</summary>
    private static void LearnPlaces(List<string> places)
    {
        foreach (var mark in SignsInView())
        {
            // A door names where it takes the hero, which may be no circle: the door is a way, not a place.
            if (!mark.isDoor && !places.Contains(mark.place))
                places.Add(mark.place);
        }
    }
}
