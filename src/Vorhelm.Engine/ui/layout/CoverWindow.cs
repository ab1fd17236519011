namespace Vorhelm.Engine;

/// <summary>Keeps a backdrop over the whole window, beyond the portrait column and however its parents are scaled.</summary>
public sealed class CoverWindow : WidgetComponent
{
    private const float SmallestScale = 0.01f;

    /// <summary>Its picture has no see-through part, so nothing behind it needs drawing.</summary>
    public bool IsOpaque { get; init; }

    internal void Apply()
    {
        var matrix = Widget.Matrix;
        var scale = Vector2.Max(Vector2.Abs(new Vector2(matrix.M11, matrix.M22)), new Vector2(SmallestScale));
        Widget.Pivot = Align.Center.Fraction;
        Widget.Size = Screen.Size / scale;
        if (Owner.Position != Vector3.Zero && Math.Abs(matrix.M11 * matrix.M22) > 0)
            Owner.Position = Vector3.Zero;
    }

    protected override void OnEnabled() => UiSystem.Current.Backdrops.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Backdrops.Remove(this);
}
