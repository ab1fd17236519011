namespace Vorhelm.Playtest;

/// <summary>
/// What a player would find wrong with the labels that stand in the world, such as signs, prices and timers over
/// places: one drawn over another, plate or words, one cut by the window's edge, and a sign wholly in view that is not
/// drawn because it stands where another covers it. Each label is measured whole, by
/// everything that it draws, as it is laid out on the screen. Labels that travel with a hero or an enemy, and those
/// on their way somewhere, are left out: they cross on the screen by their own moves, as the numbers over a crowd do.
/// </summary>
internal static class WorldLabelLint
{
    // Less than this across is the soft edge of a plate's outline or rounded corner.
    private const float Slack = 6;
    private const float Faintest = 0.05f;

    private sealed record Label(Canvas Canvas, Rect Box, string Words)
    {
        public string Describe() => $"\"{Words}\" {Canvas.Owner.Path} {Show(Box)}";
    }

    public static List<LayoutLint.Finding> Findings()
    {
        var labels = Survey();
        List<LayoutLint.Finding> findings = [];
        for (int back = 0; back < labels.Count; back++)
        {
            for (int front = back + 1; front < labels.Count; front++)
            {
                var (under, over) = (labels[back], labels[front]);
                var shared = under.Box.Intersect(over.Box);
                if (shared.Width > Slack && shared.Height > Slack)
                    findings.Add(
                        new(
                            $"{over.Canvas.Owner.Path} lies over {under.Canvas.Owner.Path}",
                            $"the world label {over.Describe()} lies over the world label {under.Describe()}"
                        )
                    );
            }
        }

        // A sign that stands wholly in view and is still not drawn has been placed where another covers it.
        foreach (var left in UiSystem.Current.LabelsLeftOut)
            findings.Add(
                new(
                    $"{left.Label.Owner.Path} is left out under {left.Over.Owner.Path}",
                    $"the world label \"{WordsOf(left.Label)}\" {left.Label.Owner.Path} {Show(left.Box)} is left out, "
                        + $"for it meets the world label \"{WordsOf(left.Over)}\" {left.Over.Owner.Path} {Show(left.OverBox)}"
                )
            );

        var window = Screen.Rect;
        foreach (var label in labels)
        {
            var box = label.Box;
            if (
                box.Min.X < window.Min.X - Slack
                || box.Min.Y < window.Min.Y - Slack
                || box.Max.X > window.Max.X + Slack
                || box.Max.Y > window.Max.Y + Slack
            )
                findings.Add(
                    new(
                        $"{label.Canvas.Owner.Path} is cut by the window",
                        $"the world label {label.Describe()} is cut by the window's edge {Show(window)}"
                    )
                );
        }

        return findings;
    }

    /// <summary>The labels in the world that show words in this frame, from back to front, each by all that it draws.</summary>
    private static List<Label> Survey()
    {
        List<Label> labels = [];
        Dictionary<Canvas, int> at = [];
        HashSet<Canvas> left = [];
        var visible = UiSystem.Current.Visible();
        foreach (var seen in visible)
        {
            if (seen.Graphic is not { } graphic || seen.Alpha * graphic.Alpha <= Faintest)
                continue;
            if (seen.Widget.FindInParents<Canvas>() is not { } inner || RootOf(inner) is not { InWorld: true } canvas)
                continue;
            if (left.Contains(canvas))
                continue;
            if (Travels(canvas.Owner) || IsInMotion(seen.Widget))
            {
                left.Add(canvas);
                continue;
            }

            var box = graphic is Text text
                ? text.InkRect.Transform(seen.Matrix)
                : seen.Widget.Rect.Transform(seen.Matrix);
            if (box.IsEmpty)
                continue;
            var words = graphic is Text { GlyphCount: > 0 } shown ? shown.PlainText : "";
            if (at.TryGetValue(canvas, out var known))
            {
                var label = labels[known];
                labels[known] = label with
                {
                    Box = Rect.Between(Vector2.Min(label.Box.Min, box.Min), Vector2.Max(label.Box.Max, box.Max)),
                    Words =
                        label.Words.Length == 0 ? words
                        : words.Length == 0 ? label.Words
                        : $"{label.Words} {words}",
                };
            }
            else
            {
                at[canvas] = labels.Count;
                labels.Add(new Label(canvas, box, words));
            }
        }

        // A bar or a ring with no words is no label.
        return labels.Where(label => label.Words.Length > 0 && !left.Contains(label.Canvas)).ToList();
    }

    private static string WordsOf(Canvas label) =>
        string.Join(
            " ",
            label
                .Owner.FindAll<Text>()
                .Where(text => text.Owner.ActiveInHierarchy && text.GlyphCount > 0)
                .Select(text => text.PlainText)
        );

    private static Canvas RootOf(Canvas canvas)
    {
        while (!canvas.InWorld && canvas.Owner.Parent?.FindInParents<Canvas>() is { } outer)
            canvas = outer;
        return canvas;
    }

    /// <summary>Whether the label rides on something that moves by itself, a hero or an enemy.</summary>
    private static bool Travels(SceneObject label)
    {
        for (var at = label; at != null; at = at.Parent)
        {
            if (at.Find<Body>() != null || at.Find<NavAgent>() != null)
                return true;
        }

        return false;
    }

    private static bool IsInMotion(SceneObject widget)
    {
        for (var at = widget; at != null; at = at.Parent)
        {
            if (Tween.IsAnyPlaying(at) || at.Components.Any(Tween.IsAnyPlaying))
                return true;
        }

        return false;
    }

    private static string Show(Rect rect) =>
        FormattableString.Invariant($"[{rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0}]");
}
