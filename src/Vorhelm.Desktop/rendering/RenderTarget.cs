using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>A texture that can be drawn into. It starts out transparent.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly bool hasDepth;
    private uint framebuffer;
    private Texture2D texture;

    public RenderTarget(int width, int height, bool hasDepth)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        this.hasDepth = hasDepth;
        texture = new Texture2D
        {
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
        // Blank pixels off the collected heap: a target as large as the window's would count towards a collection of
        // the whole heap, and the map's at twice its size several times over.
        var blank = NativeMemory.AllocZeroed((nuint)width * (nuint)height * 4);
        try
        {
            texture.Id = Rlgl.LoadTexture(blank, width, height, Format, 1);
        }
        finally
        {
            NativeMemory.Free(blank);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public Texture2D Texture => texture;

    public void Bind()
    {
        // Made on first use, because attaching switches framebuffers, which a half-drawn frame cannot bear.
        if (framebuffer == 0)
            CreateFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, texture.Width, texture.Height);
    }

    /// <summary>Copies its pixels as the texture holds them, four bytes each, into <paramref name="into"/>.</summary>
    public void ReadPixels(Span<byte> into)
    {
        var pixels = (byte*)Rlgl.ReadTexturePixels(texture.Id, texture.Width, texture.Height, texture.Format);
        try
        {
            new ReadOnlySpan<byte>(pixels, texture.Width * texture.Height * 4).CopyTo(into);
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    public void Dispose()
    {
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(texture.Id);
    }

    private void CreateFramebuffer()
    {
        framebuffer = Rlgl.LoadFramebuffer();
        Attach(texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D);
        if (!hasDepth)
            return;
        var depth = Rlgl.LoadTextureDepth(texture.Width, texture.Height, true);
        Attach(depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer);
    }

    private void Attach(uint id, FramebufferAttachType role, FramebufferAttachTextureType type) =>
        Rlgl.FramebufferAttach(framebuffer, id, role, type, 0);
}
