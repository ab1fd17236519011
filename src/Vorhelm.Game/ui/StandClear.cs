namespace Vorhelm.Game;

/// <summary>
/// Keeps a banner, while it shows, as near to where it is laid out as it can stand without covering what is under it.
/// On a place that holds a banner which moves by itself, it moves the place while the banner shows. A banner that has a
/// group to wait in waits, unseen, while there is no room for it, as when another notice takes the only free band: two
/// banners at once stand one beside the other, or the second follows the first. One that does not wait, since it tells
/// of what lasts, stands where it covers nothing that can be pressed while there is no room for it.
/// </summary>
public sealed class StandClear : Component
{
    private Vector2? home;

    /// <summary>
    /// The group that hides the banner while it waits for room; without one it keeps clear of what can be pressed, and
    /// stays where it is laid out when nothing is clear of that either.
    /// </summary>
    public Group? waitsIn;

    protected override void LateTick()
    {
        if (!IsShowing())
        {
            if (waitsIn != null)
                waitsIn.Alpha = 1;
            return;
        }

        var banner = (Widget)Owner;
        home ??= banner.AnchoredPosition;
        var homeY = banner.ScreenRect.Center.Y - banner.AnchoredPosition.Y + home.Value.Y;
        var spot = ClearSpot.Near(homeY, banner.Size, Owner, orClearOfPressables: waitsIn == null);
        if (waitsIn != null)
            waitsIn.Alpha = spot == null ? 0 : 1;
        spot?.Hold(Owner);
        banner.AnchoredPosition = home.Value + new Vector2(0, (spot?.Y ?? homeY) - homeY);
    }

    // A banner that has faded out is not shown, and takes no room from the screens in front of it.
    private bool IsShowing()
    {
        for (var at = Owner; at != null; at = at.Parent)
        {
            if (at.Find<Group>() is { Alpha: <= 0 } group && group != waitsIn)
                return false;
        }

        var children = Owner.Children;
        if (children.Count == 0)
            return true;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && children[i].Find<Group>() is not { Alpha: <= 0 })
                return true;
        }

        return false;
    }
}
