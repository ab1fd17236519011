using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vorhelm.Desktop;

/// <summary>
/// Hears each press and release of the left button as it arrives from the X server. The graphics library tells only how
/// the button stands once a frame, which loses a touchpad's tap and any click that is shorter than a slow frame.
/// </summary>
internal static unsafe class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    public static bool IsListening { get; private set; }

    public static ConcurrentQueue<(Vector2 Pixel, bool IsDown)> Changes { get; } = new();

    /// <summary>Starts on the connection of the open window; does nothing where there is no X server.</summary>
    public static void Listen()
    {
        var display = OperatingSystem.IsLinux() && Environment.Is64BitProcess ? glXGetCurrentDisplay() : 0;
        IsListening = display != 0;
        if (!IsListening)
            return;

        // Xlib has one decoder for both events.
        decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        var isKept = decode(display, decoded, wire);
        if (isKept != 0 && decoded->Button == LeftButton)
            Changes.Enqueue((new Vector2(decoded->X, decoded->Y), decoded->Type == ButtonPress));
        return isKept;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display,
        int eventType,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder
    );

    /// <summary>The fields of Xlib's XButtonEvent that matter here.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
