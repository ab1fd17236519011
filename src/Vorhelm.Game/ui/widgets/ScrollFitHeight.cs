/*
 * Keeps the widget as tall as its scroll content within two limits: LateTick compares the
 * content's height with the last one applied and, on a change, clamps it and updates the arrow, as
 * scrolling also does.
 */
namespace Vorhelm.Game;

/// <summary>Sizes a vertical scroll view to its content, within limits, and shows an arrow while more lies below.</summary>
public sealed class ScrollFitHeight : WidgetComponent
{
    private const float Bottom = 0.01f;

    public float _maxHeight = 500;
    public float _minHeight;
    public SceneObject? _arrowDown;

    private float _lastContentHeight = -1;

    private ScrollView View => Get<ScrollView>();

    public void ForceRefresh()
    {
        View.Content.RebuildLayout();
        // No height equals -1, so the next LateTick applies the height again even if the rebuild
        // left it unchanged.
        _lastContentHeight = -1;
    }

    protected override void OnCreated()
    {
        if (Find<ScrollView>() is { } view)
        {
            view.OnScrolled.Bind(_ => UpdateArrow());
            return;
        }

        Log.Error("[ScrollFitHeight] Không tìm thấy Content trong ScrollRect!");
        Enabled = false;
    }

    protected override void LateTick()
    {
        if (View.Content.Height == _lastContentHeight)
            return;

        _lastContentHeight = View.Content.Height;
        Widget.Height = Math.Clamp(_lastContentHeight, _minHeight, _maxHeight);
        UpdateArrow();
    }

    /// <summary>
    /// With a limit of 500, content of 800 shows the arrow until the position falls to 0.01, while
    /// content of 320 keeps it hidden.
    /// </summary>
    private void UpdateArrow() =>
        _arrowDown?.SetActive(View.Content.Height > _maxHeight && View.VerticalPosition > Bottom);
}
