namespace Vorhelm.Playtest;

/// <summary>
/// Two notices drawn over each other: toasts and banners that show at once queue or stand one beside another, so that
/// each can be read. Each part of one is held to each part of the other, as <see cref="NoticeLint"/> measures them.
/// </summary>
internal static class NoticesApart
{
    public static List<LayoutLint.Finding> Findings()
    {
        // One that glides past another on its way is held to where it goes.
        var notices = NoticeLint
            .Parts(UiSystem.Current.Visible(), out var firstOrder)
            .Where(notice => !NoticeLint.IsMoving(notice.Key))
            .ToList();
        List<LayoutLint.Finding> findings = [];
        for (int one = 0; one < notices.Count; one++)
        {
            for (int other = one + 1; other < notices.Count; other++)
            {
                var (front, back) =
                    firstOrder[notices[one].Key] > firstOrder[notices[other].Key]
                        ? (notices[one], notices[other])
                        : (notices[other], notices[one]);
                var meeting = (
                    from mine in front.Value
                    from theirs in back.Value
                    where mine.Intersect(theirs) is { Width: > NoticeLint.Slack, Height: > NoticeLint.Slack }
                    select (mine, theirs)
                ).ToList();
                if (meeting.Count == 0)
                    continue;
                var box = meeting.Select(pair => pair.mine).Aggregate(LayoutLint.Union);
                var under = meeting.Select(pair => pair.theirs).Aggregate(LayoutLint.Union);
                findings.Add(
                    new(
                        $"{front.Key.Path} lies over the notice {back.Key.Path}",
                        $"{NoticeLint.NameOf(front.Key)} {front.Key.Path} {LayoutLint.Show(box)} lies over the notice "
                            + $"{NoticeLint.NameOf(back.Key)} {back.Key.Path} {LayoutLint.Show(under)}"
                    )
                );
            }
        }

        return findings;
    }
}
