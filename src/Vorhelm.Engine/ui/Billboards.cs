namespace Vorhelm.Engine;

/// <summary>Puts canvases of the world on the screen, so that they are drawn and hit like any other.</summary>
internal static class Billboards
{
    // How far outside the view, in viewports, the origin of a canvas may lie while some of it still shows.
    private const float Margin = 0.4f;

    /// <summary>The main camera's view, or null while the world is not shown.</summary>
    public static CameraView? CurrentView() =>
        Camera.Main is { UiOnly: false } camera ? camera.View(Screen.Aspect) : null;

    public static bool TryProject(Canvas canvas, in CameraView view, out Matrix3x2 matrix, out float depth)
    {
        var owner = canvas.Owner;
        var centre = view.WorldToViewport(owner.Position);
        (matrix, depth) = (default, centre.Z);
        if (depth < view.Near || Math.Max(Math.Abs(centre.X - 0.5f), Math.Abs(centre.Y - 0.5f)) > 0.5f + Margin)
            return false;

        var (right, up) = canvas.FacesCamera ? (view.Right, view.Up) : (owner.Right, owner.Up);
        matrix.X = (view.WorldToViewport(owner.Position + right) - centre).AsVector2() * Screen.Size * owner.Scale.X;
        matrix.Y = (view.WorldToViewport(owner.Position + up) - centre).AsVector2() * Screen.Size * owner.Scale.Y;
        matrix.Translation = Screen.FromViewport(centre.AsVector2());
        return true;
    }
}
