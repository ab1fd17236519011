using System.Diagnostics;
using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>The native window. It draws whatever launch is running; stepping the game is its owner's business.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.86f;

    private static readonly Engine.Color emptyBackground = "#12101f";

    // Of a frame that hides the world, what goes on uploading the meshes of the view to come.
    private static readonly TimeSpan uploadsAFrame = TimeSpan.FromMilliseconds(4);

    private readonly FrameStatistics statistics = new();
    private readonly DrawQueue queue = new();
    private readonly SceneRenderer renderer;
    private readonly RenderedTextures pictures;
    private readonly UiRenderer ui;

    private GameWindow(int width, int height, bool antialias, ConfigFlags flags)
    {
        // Without "always run" the library blocks as soon as it is minimised, before the game has heard of it.
        flags |= ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        Display.Open(width, height, flags | (antialias ? ConfigFlags.Msaa4xHint : 0));
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowMinSize(270, 480);
        Raylib.SetExitKey(KeyboardKey.Null);
        X11Buttons.Listen();
        Clipboard.Copied += Raylib.SetClipboardText;
        GpuState.Reset();
        MeshesAhead.IsOn = true;
        renderer = new SceneRenderer(statistics);
        pictures = new RenderedTextures(renderer, antialias);
        ui = new UiRenderer(sprite => pictures.Get((RenderedSprite)sprite));
        renderer.TextureOf = ui.TextureOf;
    }

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => statistics.DrawCalls + ui.DrawCalls;

    /// <summary>Of the last frame's 3D scene.</summary>
    public int Triangles => statistics.Triangles;

    /// <summary>How long the last frame took to draw and show.</summary>
    public TimeSpan DrawTime { get; private set; }

    /// <summary>A window of an exact size that shows frames as fast as they come, for tools.</summary>
    /// <param name="antialias">Smooth edges suit pictures; the game goes without them under a software renderer.</param>
    public static GameWindow Open(int width = 540, int height = 960, bool antialias = true) =>
        new(width, height, antialias, 0);

    /// <summary>The player's window: 9:16, fitted to the monitor and in step with it.</summary>
    public static GameWindow OpenForPlay()
    {
        const int MostSoftwareRows = 960;
        var (monitor, isSoftware) = Display.Inspect();
        var height = Math.Clamp((int)(monitor.Y * ShareOfMonitor), 480, isSoftware ? MostSoftwareRows : 1920) / 16 * 16;
        return new GameWindow(height * 9 / 16, height, !isSoftware, ConfigFlags.VSyncHint);
    }

    public void Resize(int width, int height)
    {
        const int MostPolls = 100;
        if (Size == new Vector2(width, height))
            return;
        Raylib.SetWindowSize(width, height);
        for (var poll = 0; poll < MostPolls && !Raylib.IsWindowResized(); poll++)
        {
            Raylib.WaitTime(0.005);
            Raylib.PollInputEvents();
        }
        Raylib.PollInputEvents();
        Draw();
    }

    public void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        Compose();
        var shown = FrameTally.Start();
        Raylib.SwapScreenBuffer();
        FrameTally.Count("draw: shown", shown);
        DrawTime = Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Draws the present moment and writes it to a PNG file.</summary>
    public void SaveShot(string path)
    {
        // The first pass tells which pictures of models are on screen; the following ones draw them.
        Compose();
        while (pictures.HasBlanks)
            Compose();
        Compose();

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var image = Raylib.LoadImageFromScreen();
        var isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Raylib.SwapScreenBuffer();
        if (!isSaved)
            throw new IOException($"Cannot write the picture {path}.");
    }

    public void Dispose()
    {
        ui.Dispose();
        Raylib.CloseWindow();
    }

    private void Compose()
    {
        Screen.Pixels = Size;
        statistics.Reset();
        var started = FrameTally.Start();
        pictures.DrawOrdered();
        FrameTally.Count("draw: pictures of models", started);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        started = FrameTally.Start();
        var isHidden = ui.Gather() || Scenes.ShowOnlyPicture;
        FrameTally.Count("draw: interface gathered", started);
        started = FrameTally.Start();
        DrawWorld(isHidden);
        FrameTally.Count("draw: world", started);
        started = FrameTally.Start();
        GpuState.Set(Surface.Overlay);
        ui.Draw();
        GpuState.Reset();
        if (queue.Wipe is { } wipe)
            renderer.DrawWipe(wipe, Size);
        renderer.EndFrame();
        FrameTally.Count("draw: interface sent", started);
    }

    private void DrawWorld(bool isHidden)
    {
        var aspect = Size.X / MathF.Max(Size.Y, 1);
        // While the game is held behind a picture, nothing else draws: the pool prepares the view that the hold ends on.
        MeshesAhead.IsForeseeing = isHidden && Scenes.ShowOnlyPicture;
        if (!isHidden && Camera.Main is { UiOnly: false } camera)
        {
            var started = FrameTally.Start();
            queue.CollectWorld(camera.View(aspect));
            FrameTally.Count("draw: world collected", started);
            renderer.Draw(queue, Atmosphere.Current, camera.Background);
            return;
        }

        if (MeshesAhead.IsForeseeing && Camera.Main is { UiOnly: false } next && next.Foresee(aspect) is { } view)
        {
            var started = FrameTally.Start();
            queue.Foresee(view);
            FrameTally.Count("draw: world foreseen", started);
            renderer.UploadAhead(queue, uploadsAFrame);
        }
        else
        {
            queue.CollectWorld(new CameraView(Vector3.Zero, Quaternion.Identity, aspect), wipeOnly: true);
            // No view to come is known, so none is waited for.
            if (MeshesAhead.IsForeseeing)
                MeshesAhead.Foresee([], []);
        }
        // What the world's first drawing would pay beside its meshes, a piece a frame, cleared before anything shows.
        if (Camera.Main is { UiOnly: false } world)
        {
            var started = FrameTally.Start();
            if (renderer.WarmUp(world.View(aspect), Atmosphere.Current))
                FrameTally.Count("draw: ways of drawing warmed up", started);
        }
        GpuState.Clear(Camera.Main?.Background ?? emptyBackground);
    }
}
