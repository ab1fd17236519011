using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>How what is drawn next meets what is already there.</summary>
internal enum Surface
{
    Solid,

    /// <summary>A see-through mesh, hidden by solids in front of it.</summary>
    Blended,

    /// <summary>Blended, and seen from both sides.</summary>
    Flat,

    /// <summary>Blended over everything.</summary>
    Overlay,
}

/// <summary>The switches of the graphics card that the passes differ in.</summary>
internal static class GpuState
{
    public static void Set(Surface surface)
    {
        Switch(surface != Surface.Overlay, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(surface == Surface.Solid, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(surface != Surface.Solid, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(surface <= Surface.Blended, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
    }

    /// <summary>Takes over after the library's own drawing. It unbinds the shader in use.</summary>
    public static void Reset() => Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

    public static void Clear(Engine.Color color)
    {
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(Part(color.R), Part(color.G), Part(color.B), Part(1));
        Rlgl.ClearScreenBuffers();

        byte Part(float value) => Engine.Color.ToByte(value * color.A);
    }

    public static void Bind(Texture2D texture)
    {
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture.Id);
    }

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
