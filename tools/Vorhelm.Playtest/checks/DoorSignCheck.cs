namespace Vorhelm.Playtest;

/// <summary>
/// A portal's sign names places that stand where it leads: each name on it is the name on the sign over a circle of the
/// same land, so that a player who takes it finds the place signed so.
/// </summary>
internal sealed class DoorSignCheck : IContentCheck
{
    public IEnumerable<string> Problems(ContentSurvey content)
    {
        var marks = content.All<WayMark>().Where(mark => mark.Owner != null).ToList();
        var places = marks
            .Where(mark => mark.IsHere)
            .Select(mark => (Land: LandOf(mark.Owner), mark.place))
            .ToHashSet();
        foreach (var door in marks.Where(mark => mark.isDoor))
        {
            if (!places.Contains((LandOf(door.Owner), door.place)))
                yield return $"{door.Owner.Path}: the portal's sign names \"{door.place}\", and no circle of its land is signed so";
        }
    }

    private static SceneObject LandOf(SceneObject part)
    {
        var top = part;
        while (top.Parent is { } parent)
            top = parent;
        return top;
    }
}
