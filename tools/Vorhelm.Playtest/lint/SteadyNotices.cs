namespace Vorhelm.Playtest;

/// <summary>
/// Follows every toast, device toast and banner from frame to frame: once it shows, it keeps its place, or glides or
/// fades to another of its own, and never moves further from one frame to the next than a glide's step
/// (<see cref="SteadyNotice.LongestStep"/>), or than two while a slide of its own moves it too. One that was not seen in the frame before, or says something else, is new;
/// a window of another size moves everything.
/// </summary>
internal sealed class SteadyNotices
{
    private const float FaintestSeen = 0.05f;

    // Less than this is the rounding of a layout.
    private const float StillWithin = 1;
    private const float FramesPerSecond = 60;

    private List<AnnouncementPopup> stacks = [];
    private List<StandClear> banners = [];
    private List<ToastView> bubbles = [];
    private readonly List<SceneObject> notices = [];
    private readonly Dictionary<SceneObject, (string Text, Vector2 At, Vector2 Window)> seenAt = [];

    /// <summary>Looks at every frame; finds the presenters anew when <paramref name="isLook"/>.</summary>
    public List<LayoutLint.Finding> Look(bool isLook = true)
    {
        if (isLook || stacks.Count + banners.Count + bubbles.Count == 0)
            (stacks, banners, bubbles) = (
                Scenes.FindAll<AnnouncementPopup>(true),
                Scenes.FindAll<StandClear>(true),
                Scenes.FindAll<ToastView>(true)
            );
        notices.Clear();
        foreach (var stack in stacks)
        {
            foreach (var toast in stack.Owner.Children)
            {
                if (toast.Find<AnnouncementTag>() != null)
                    notices.Add(toast);
            }
        }

        notices.AddRange(banners.Select(banner => banner.Owner));
        notices.AddRange(bubbles.Select(bubble => bubble.bubble.Owner));

        List<LayoutLint.Finding> findings = [];
        var longest = SteadyNotice.LongestStep * Time.RealDelta * FramesPerSecond + StillWithin;
        foreach (var notice in notices)
        {
            if (!IsSeen(notice))
            {
                seenAt.Remove(notice);
                continue;
            }

            var text = NoticeLint.NameOf(notice);
            var at = ((Widget)notice).ScreenRect.Center;
            if (
                seenAt.TryGetValue(notice, out var was)
                && was.Text == text
                && was.Window == Screen.Size
                && Vector2.Distance(was.At, at) > longest * (LayoutLint.IsInMotion(notice) ? 2 : 1)
            )
                findings.Add(
                    new(
                        $"{notice.Path} jumps",
                        $"{text} {notice.Path} jumps from ({was.At.X:0}, {was.At.Y:0}) to ({at.X:0}, {at.Y:0}) "
                            + "from one frame to the next"
                    )
                );
            seenAt[notice] = (text, at, Screen.Size);
        }

        foreach (var gone in seenAt.Keys.Where(notice => !notices.Contains(notice)).ToList())
            seenAt.Remove(gone);
        return findings;
    }

    // Any of its words that the eye can make out: it and what holds it shown, and the word's own fades.
    private static bool IsSeen(SceneObject notice)
    {
        if (!notice.ActiveInHierarchy)
            return false;
        var alpha = 1f;
        for (var at = notice; at != null; at = at.Parent)
            alpha *= at.Find<Group>()?.Alpha ?? 1;
        if (alpha <= FaintestSeen)
            return false;
        foreach (var text in notice.FindAll<Text>())
        {
            if (!text.Owner.ActiveInHierarchy || text.PlainText.Length == 0)
                continue;
            var shown = alpha * text.Alpha;
            for (var at = text.Owner; at != notice && at != null; at = at.Parent)
                shown *= at.Find<Group>()?.Alpha ?? 1;
            if (shown > FaintestSeen)
                return true;
        }

        return false;
    }
}
