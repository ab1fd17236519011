/*
 * Draws a circle with a line renderer and fades it in or out through the alpha of its material.
 * SetRange gives the shape; ShowRange and HideRange only start a fade.
 */
namespace Vorhelm.Game;

/// <summary>The ring on the ground that shows a spawner's area while the hero is in it.</summary>
public class RangeGenerator : Component
{
    private const float ShownAlpha = 0.2f;
    private const float FadeSeconds = 2;

    public float currentRange;
    public int segments = 48;
    public required LineRenderer lineRenderer;

    private Material lineMat => lineRenderer.Material;

    public void SetRange(float range, float width)
    {
        currentRange = range;
        lineRenderer.SetWidth(width);
        lineRenderer.InWorldSpace = false;
        lineRenderer.SetCircle(range, segments);
    }

    public void ShowRange() => FadeTo(ShownAlpha);

    public void HideRange() => FadeTo(0);

    private void FadeTo(float alpha)
    {
        // Drops a fade still running, so two don't pull at the same alpha; the new one starts from
        // the current value.
        this.CancelTweens();
        Tween.To(this, () => lineMat.Tint.A, SetAlpha, alpha, FadeSeconds);
    }

    private void SetAlpha(float alpha)
    {
        lineMat.Tint = lineMat.Tint.WithAlpha(alpha);
        // Turns the renderer off once fully faded.
        lineRenderer.Enabled = alpha > 0;
    }
}
