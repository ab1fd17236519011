namespace Vorhelm.Game;

/// <summary>
/// Keeps a banner, while it shows, as near to where it is laid out as it can stand without covering what is under it.
/// On a place that holds a banner which moves by itself, it moves the place while the banner shows.
/// </summary>
public sealed class StandClear : Component
{
    private Vector2? home;

    protected override void LateTick()
    {
        if (!IsShowing())
            return;
        var banner = (Widget)Owner;
        home ??= banner.AnchoredPosition;
        var homeY = banner.ScreenRect.Center.Y - banner.AnchoredPosition.Y + home.Value.Y;
        var spot = ClearSpot.Near(homeY, banner.Size, Owner);
        spot?.Hold(Owner);
        banner.AnchoredPosition = home.Value + new Vector2(0, (spot?.Y ?? homeY) - homeY);
    }

    // A banner that has faded out is not shown, and takes no room from the screens in front of it.
    private bool IsShowing()
    {
        var visible = UiSystem.Current.Visible();
        for (int i = 0; i < visible.Length; i++)
        {
            if (visible[i].Graphic != null && visible[i].Widget.IsWithin(Owner))
                return true;
        }

        return false;
    }
}
