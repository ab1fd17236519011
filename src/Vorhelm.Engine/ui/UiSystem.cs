namespace Vorhelm.Engine;

/// <summary>Keeps the open canvases laid out, and answers what is on the screen and what is under a point.</summary>
public sealed class UiSystem() : EngineSystem(FramePhase.Layout)
{
    private readonly WidgetWalk walk = new();
    private readonly WidgetWalk walkBeneath = new();
    private readonly List<Canvas> shown = [];
    private readonly List<Canvas> beneath = [];

    public static UiSystem Current => Runtime.System<UiSystem>();

    internal List<Canvas> Canvases { get; } = [];
    internal List<CoverWindow> Backdrops { get; } = [];

    /// <summary>The widgets that cover the window while they are enabled, such as the dims behind popups.</summary>
    public IReadOnlyList<CoverWindow> Covers => Backdrops;
    internal Vector2 WindowPixels { get; set; } = Screen.Column / 2;

    /// <summary>
    /// Everything on the screen, from back to front. The span is good until the next call. While the game is held,
    /// only a picture kept for it shows (<see cref="Scenes.ShowOnlyPicture"/>).
    /// </summary>
    public ReadOnlySpan<VisibleWidget> Visible()
    {
        Run();
        return walk.Run(Shown);
    }

    /// <summary>
    /// While the game is held behind a picture kept on the screen (<see cref="Scenes.ShowOnlyPicture"/>), everything
    /// but that picture that would be on the screen once the hold ends, laid out, from back to front, for a window that makes ready what the
    /// hold ends on; empty otherwise. It changes nothing that <see cref="Visible"/> answers. The span is good until
    /// the next call.
    /// </summary>
    public ReadOnlySpan<VisibleWidget> VisibleBeneathPicture()
    {
        if (!Scenes.ShowOnlyPicture)
            return [];
        beneath.Clear();
        foreach (var canvas in Canvases)
        {
            if (!Scenes.IsInPicture(canvas))
                beneath.Add(canvas);
        }
        foreach (var canvas in beneath)
            canvas.Widget.SettleLayout();
        foreach (var backdrop in Backdrops)
        {
            if (Scenes.IsInPicture(backdrop))
                continue;
            backdrop.Apply();
            backdrop.Widget.SettleLayout();
        }
        return walkBeneath.Run(beneath);
    }

    // While the game is held the scenes beneath the picture kept for it are not drawn, and need not be laid out.
    private List<Canvas> Shown
    {
        get
        {
            if (!Scenes.ShowOnlyPicture)
                return Canvases;

            shown.Clear();
            foreach (var canvas in Canvases)
            {
                if (Scenes.IsInPicture(canvas))
                    shown.Add(canvas);
            }
            return shown;
        }
    }

    /// <summary>
    /// The labels placed in the world that the last <see cref="Visible"/> left out where they met others, though they
    /// stood wholly in the window.
    /// </summary>
    public IReadOnlyList<LabelLeftOut> LabelsLeftOut => walk.LeftOut;

    /// <summary>The labels placed in the world that the last <see cref="Visible"/> drew faint over the hero.</summary>
    public IReadOnlyList<LabelGivenWay> LabelsGivenWay => walk.Faded;

    /// <summary>The frontmost widget that stops the pointer at a screen point.</summary>
    public Widget? WidgetAt(Vector2 point) => WidgetAt(Visible(), point);

    internal static Widget? WidgetAt(ReadOnlySpan<VisibleWidget> visible, Vector2 point)
    {
        for (int i = visible.Length - 1; i >= 0; i--)
        {
            if (visible[i].StopsPointer && visible[i].Contains(point))
                return visible[i].Widget;
        }

        return null;
    }

    protected internal override void Run()
    {
        foreach (var canvas in Shown)
            canvas.Widget.SettleLayout();
        foreach (var backdrop in Backdrops)
        {
            if (Scenes.ShowOnlyPicture && !Scenes.IsInPicture(backdrop))
                continue;
            backdrop.Apply();
            backdrop.Widget.SettleLayout();
        }
    }
}
