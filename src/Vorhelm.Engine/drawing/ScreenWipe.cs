namespace Vorhelm.Engine;

/// <summary>Covers the whole window, UI and all, as its material's "_Height" goes from 1 (clear) to 0 (covered).</summary>
public sealed class ScreenWipe : Renderer
{
    public const string Height = "_Height";

    public ScreenWipe()
    {
        Material.Tint = "#12101f";
        Material.SetFloat(Height, 1);
    }

    public override void Draw(DrawQueue queue)
    {
        if (Material.GetFloat(Height) < 1)
            queue.Wipe = Material;
    }
}
