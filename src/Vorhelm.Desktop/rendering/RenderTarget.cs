using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>A texture that can be drawn into. It starts out transparent.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly bool _hasDepth;
    private uint _framebuffer;
    private Texture2D _texture;

    public RenderTarget(int width, int height, bool hasDepth)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        _hasDepth = hasDepth;
        _texture = new Texture2D
        {
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
        fixed (byte* blank = new byte[width * height * 4])
            _texture.Id = Rlgl.LoadTexture(blank, width, height, Format, 1);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public Texture2D Texture => _texture;

    public void Bind()
    {
        // Made on first use, because attaching switches framebuffers, which a half-drawn frame cannot bear.
        if (_framebuffer == 0)
            CreateFramebuffer();
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, _texture.Width, _texture.Height);
    }

    /// <summary>Keeps the picture smooth when it is shown smaller than it is.</summary>
    public void BuildMipmaps()
    {
        Raylib.GenTextureMipmaps(ref _texture);
        Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
    }

    public void Dispose()
    {
        if (_framebuffer != 0)
            Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(_texture.Id);
    }

    private void CreateFramebuffer()
    {
        _framebuffer = Rlgl.LoadFramebuffer();
        Attach(_texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D);
        if (!_hasDepth)
            return;
        var depth = Rlgl.LoadTextureDepth(_texture.Width, _texture.Height, true);
        Attach(depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer);
    }

    private void Attach(uint id, FramebufferAttachType role, FramebufferAttachTextureType type) =>
        Rlgl.FramebufferAttach(_framebuffer, id, role, type, 0);
}
