/*
 * Ready-made hits that fix pitch, length, gain and pan, leaving PlayOn's caller to give only the
 * tape, offset and overall gain.
 */
namespace Vorhelm.Content;

/// <summary>The percussion, balanced against each other.</summary>
internal static class Drums
{
    public static readonly Hit Kick = Hit.Thump(54, 0.22f, drop: 22);
    public static readonly Hit WarDrum = Hit.Thump(72, 0.45f, drop: 10).Scaled(0.9f);
    public static readonly Hit Tom = Hit.Thump(140, 0.2f, drop: 7) with { Gain = 0.55f, Pan = -0.3f };
    /// <summary>
    /// The filter opens at 3000 / 1500 = 2 times the hit's 1500 Hz.
    /// </summary>
    public static readonly Hit Snare = Hit.Burst(Passband.Band, 3000, 1500, 0.16f).Scaled(1.6f);
    public static readonly Hit Hat = Hit.Burst(Passband.High, 7000, 8000, 0.05f) with { Gain = 0.3f, Pan = 0.35f };
    /// <summary>
    /// Held and Release are each half of 0.07 s, so End is 0.07.
    /// </summary>
    public static readonly Hit Shaker = Hit.Whoosh(5000, 7000, 0.07f) with { Gain = 0.11f, Pan = 0.4f };
    public static readonly Hit Block = Hit.Thump(880, 0.05f, drop: 3) with { Gain = 0.35f, Pan = -0.4f };
    public static readonly Hit Cymbal = Hit.Burst(Passband.High, 3500, 6000, 1.4f).Scaled(0.28f);
    public static readonly Hit Gong = Hit.Clang(110, 2.5f).Scaled(0.45f);
}
