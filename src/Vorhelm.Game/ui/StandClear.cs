namespace Vorhelm.Game;

/// <summary>Keeps a banner, while it shows, as near to where it is laid out as it can stand without covering what is under it.</summary>
public sealed class StandClear : Component
{
    private Vector2? home;

    protected override void LateTick()
    {
        var banner = (Widget)Owner;
        home ??= banner.AnchoredPosition;
        var homeY = banner.ScreenRect.Center.Y - banner.AnchoredPosition.Y + home.Value.Y;
        var spot = ClearSpot.Near(homeY, banner.Size, Owner) ?? homeY;
        banner.AnchoredPosition = home.Value + new Vector2(0, spot - homeY);
    }
}
