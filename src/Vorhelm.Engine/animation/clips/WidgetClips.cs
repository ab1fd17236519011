namespace Vorhelm.Engine;

/// <summary>Tracks for widgets. They are turned and scaled by poses, like any joint.</summary>
public static class WidgetClips
{
    extension(ClipBuilder clip)
    {
        /// <summary>The opacity of a widget's group, or of its graphic when it has no group.</summary>
        public ClipBuilder Fade(string widget, (float Share, float Alpha)[] path, Ease ease = Ease.OutQuad) =>
            clip.Drive(widget, SetAlpha, path, ease);

        /// <summary>Moves a widget's anchored position between two points.</summary>
        public ClipBuilder Slide(
            string widget,
            float from,
            float to,
            Vector2 start,
            Vector2 end,
            Ease ease = Ease.OutQuad
        ) =>
            clip.Drive(
                widget,
                (target, share) => ((Widget)target).AnchoredPosition = Vector2.Lerp(start, end, share),
                [(from, 0), (to, 1)],
                ease
            );
    }

    private static void SetAlpha(SceneObject target, float alpha)
    {
        if (target.Find<Group>() is { } group)
        {
            group.Alpha = alpha;
            return;
        }
        var graphic = target.Get<Graphic>();
        graphic.Color = graphic.Color.WithAlpha(alpha);
    }
}
