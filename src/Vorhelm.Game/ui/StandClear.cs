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

    /// <summary>
    /// For a banner that does not wait: the group that fades it out and in again as it goes further than its own
    /// height. A banner that waits fades by its group to wait in.
    /// </summary>
    public Group? fades;

    private readonly SteadyNotice steady = new();
    private bool wasShown;

    /// <summary>Whether it is on its way to another place, gliding or fading.</summary>
    public bool IsMoving => wasShown && steady.IsMoving;

    protected override void LateTick()
    {
        if (!IsShowing())
        {
            if (waitsIn != null)
                waitsIn.Alpha = 1;
            if (fades != null)
                fades.Alpha = 1;
            wasShown = false;
            return;
        }

        var banner = (Widget)Owner;
        home ??= banner.AnchoredPosition;
        var homeY = banner.ScreenRect.Center.Y - banner.AnchoredPosition.Y + home.Value.Y;
        var spot = ClearSpot.Near(homeY, banner.Size, Owner, orClearOfPressables: waitsIn == null);
        spot?.Hold(Owner);
        // Once it shows, it glides or fades to where it must stand, rather than jump there.
        var isShown = waitsIn == null || spot != null;
        var place = (spot?.Y ?? homeY) - homeY;
        var y = isShown ? steady.Toward(place, wasShown, banner.Size.Y, canFade: (waitsIn ?? fades) != null) : place;
        wasShown = isShown;
        if (waitsIn != null)
            waitsIn.Alpha = spot == null ? 0 : steady.Alpha;
        else if (fades != null)
            fades.Alpha = steady.Alpha;
        banner.AnchoredPosition = home.Value + new Vector2(0, y);
    }

    // A banner that has faded out is not shown, and takes no room from the screens in front of it.
    private bool IsShowing()
    {
        for (var at = Owner; at != null; at = at.Parent)
        {
            if (at.Find<Group>() is { Alpha: <= 0 } group && group != waitsIn && group != fades)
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
