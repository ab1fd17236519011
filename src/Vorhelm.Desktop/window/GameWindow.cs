using System.Diagnostics;
using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>The native window. It draws whatever launch is running; stepping the game is its owner's business.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.86f;
    private const ConfigFlags Played = ConfigFlags.VSyncHint;

    private static readonly Engine.Color emptyBackground = "#12101f";

    // Of a frame that hides the world, what goes on uploading the meshes of the view to come.
    private static readonly TimeSpan uploadsAFrame = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan longHeldFrame = TimeSpan.FromMilliseconds(60);

    private readonly FrameStatistics statistics = new();
    private readonly DrawQueue queue = new();
    private readonly SceneRenderer renderer;
    private readonly RenderedTextures pictures;
    private readonly UiRenderer ui;

    // The window's size when a frame was last drawn.
    private Vector2 drawnSize;

    private GameWindow(int width, int height, bool antialias, ConfigFlags flags, bool isOpen = false)
    {
        if (isOpen)
            Fit(width, height);
        else
            Display.Open(width, height, WindowFlags(flags, antialias));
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
        // Opening the window takes a good part of a second under a software renderer, so it is opened hidden as one
        // wants it, without smooth edges, and then only takes its size and shows; a graphics card's is opened again
        // with them.
        Display.Open(
            MostSoftwareRows * 9 / 16,
            MostSoftwareRows,
            WindowFlags(Played | ConfigFlags.HiddenWindow, false)
        );
        var (monitor, isSoftware) = Display.Inspect();
        var height = Math.Clamp((int)(monitor.Y * ShareOfMonitor), 480, isSoftware ? MostSoftwareRows : 1920) / 16 * 16;
        if (!isSoftware)
            Raylib.CloseWindow();
        return new GameWindow(height * 9 / 16, height, !isSoftware, Played, isOpen: isSoftware);
    }

    // Without "always run" the library blocks as soon as it is minimised, before the game has heard of it.
    private static ConfigFlags WindowFlags(ConfigFlags flags, bool antialias) =>
        flags | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (antialias ? ConfigFlags.Msaa4xHint : 0);

    // The window opened hidden at another size takes this one, in the middle of its monitor, before it shows.
    private static void Fit(int width, int height)
    {
        if (Raylib.GetScreenWidth() == width && Raylib.GetScreenHeight() == height)
            return;
        var monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(
            (Raylib.GetMonitorWidth(monitor) - width) / 2,
            (Raylib.GetMonitorHeight(monitor) - height) / 2
        );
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
        if (Compose(mayKeepHeldPicture: true))
        {
            var shown = FrameTally.Start();
            Raylib.SwapScreenBuffer();
            FrameTally.Count("draw: shown", shown);
        }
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

    // Whether the frame was drawn: while the game is held, a frame whose picture is the one on the screen already,
    // polygon for polygon in a window of the same size, is neither drawn nor shown again.
    private bool Compose(bool mayKeepHeldPicture = false)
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
        // While the game is held behind a picture, nothing else draws: the pool prepares the view that the hold ends on.
        MeshesAhead.IsForeseeing = isHidden && Scenes.ShowOnlyPicture;
        if (isHidden)
        {
            started = FrameTally.Start();
            PrepareUnseenWorld();
            FrameTally.Count("draw: world unseen", started);
        }
        if (mayKeepHeldPicture && Scenes.ShowOnlyPicture && Size == drawnSize && ui.RepeatsLastDraw)
        {
            if (queue.Wipe == null)
            {
                ui.SkipDraw();
                renderer.EndFrame();
                LaunchTimeline.Mark("draw: held picture kept");
                return false;
            }
        }
        drawnSize = Size;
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
        return true;
    }

    private void DrawWorld(bool isHidden)
    {
        if (!isHidden && Camera.Main is { UiOnly: false } camera)
        {
            var started = FrameTally.Start();
            queue.CollectWorld(camera.View(Aspect));
            FrameTally.Count("draw: world collected", started);
            renderer.Draw(queue, Atmosphere.Current, camera.Background);
            return;
        }
        GpuState.Clear(Camera.Main?.Background ?? emptyBackground);
    }

    private float Aspect => Size.X / MathF.Max(Size.Y, 1);

    // A world that does not show is collected for its wipe alone; while the game is held, the view that the hold ends
    // on is foreseen, and what the world's first drawing would pay beside its meshes is paid a piece a frame, drawn
    // where the frame's clear, or the picture kept on the screen, hides it.
    private void PrepareUnseenWorld()
    {
        ui.IsWorldForeseen = false;
        if (MeshesAhead.IsForeseeing && Camera.Main is { UiOnly: false } next && next.Foresee(Aspect) is { } view)
        {
            ui.IsWorldForeseen = true;
            var started = FrameTally.Start();
            queue.Foresee(view);
            FrameTally.Count("draw: world foreseen", started);
            renderer.UploadAhead(queue, uploadsAFrame);
        }
        else
        {
            CollectWipe();
            // No view to come is known, so none is waited for.
            if (MeshesAhead.IsForeseeing)
                MeshesAhead.Foresee([], []);
        }
        // A frame that its own step has made long leaves its piece to a later one: the pieces are few, and the held
        // frames after the last step are short.
        if (Camera.Main is { UiOnly: false } world && Runtime.FrameElapsed < longHeldFrame)
        {
            var started = FrameTally.Start();
            if (renderer.WarmUp(world.View(Aspect), Atmosphere.Current))
                FrameTally.Count("draw: ways of drawing warmed up", started);
        }
    }

    // Only the wipe over the screen, of a world that is not drawn.
    private void CollectWipe() =>
        queue.CollectWorld(new CameraView(Vector3.Zero, Quaternion.Identity, Aspect), wipeOnly: true);
}
