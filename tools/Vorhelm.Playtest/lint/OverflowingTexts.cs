namespace Vorhelm.Playtest;

/// <summary>
/// Each text whose words run past the end of its own box and under a picture or panel drawn after it, as a long
/// translation does beside a portrait: the player sees it cut off.
/// </summary>
internal static class OverflowingTexts
{
    // Less than this across is the soft edge of an outline.
    private const float Slack = 6;
    private const float Opaque = 0.9f;
    private const float HalfShown = 0.5f;

    public static List<LayoutLint.Finding> Findings()
    {
        var visible = UiSystem.Current.Visible();
        List<LayoutLint.Finding> findings = [];
        for (var order = 0; order < visible.Length; order++)
        {
            var seen = visible[order];
            if (seen.Graphic is not Text text || seen.Alpha * text.Alpha < HalfShown || text.InkRect.IsEmpty)
                continue;
            var ink = text.InkRect.Transform(seen.Matrix).Intersect(seen.Clip);
            var box = seen.Bounds;
            foreach (var overflow in Overflows(ink, box))
            {
                for (var later = order + 1; later < visible.Length; later++)
                {
                    var over = visible[later];
                    if (
                        over.Graphic is not Image image
                        || over.Alpha * image.Alpha < Opaque
                        || seen.Widget.IsWithin(over.Widget)
                        || over.Widget.IsWithin(seen.Widget)
                    )
                        continue;
                    var shared = overflow.Intersect(image.DrawnRect.Transform(over.Matrix).Intersect(over.Clip));
                    if (shared.Width <= Slack || shared.Height <= Slack)
                        continue;
                    findings.Add(
                        new(
                            $"{seen.Widget.Path} runs under {over.Widget.Path}",
                            $"\"{text.PlainText}\" {seen.Widget.Path} runs out of its box {Show(box)} and under {over.Widget.Path} {Show(shared)}"
                        )
                    );
                    break;
                }
            }
        }

        return findings;
    }

    /// <summary>The parts of the glyphs left and right of the text's own box.</summary>
    private static IEnumerable<Rect> Overflows(Rect ink, Rect box)
    {
        if (ink.Max.X > box.Max.X + Slack)
            yield return Rect.Between(new Vector2(box.Max.X, ink.Min.Y), ink.Max);
        if (ink.Min.X < box.Min.X - Slack)
            yield return Rect.Between(ink.Min, new Vector2(box.Min.X, ink.Max.Y));
    }

    private static string Show(Rect rect) =>
        FormattableString.Invariant($"[{rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0}]");
}
