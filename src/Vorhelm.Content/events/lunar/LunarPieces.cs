namespace Vorhelm.Content;

/// <summary>Pieces that the lunar screens share.</summary>
internal static class LunarPieces
{
    private const float LockInset = 8;

    /// <summary>A light shade with a lock in a right-hand corner, which leaves the prize under it readable.</summary>
    public static Image LockedShade(Kit kit, Align corner) =>
        kit.Image(Skins.Rounded)
            .Tinted(Theme.Ink.WithAlpha(0.45f))
            .Fill(3)
            .With(kit.Icon("lock", 56).At(corner, -LockInset, corner == Align.TopRight ? -LockInset : LockInset))
            .Named("Locked");
}
