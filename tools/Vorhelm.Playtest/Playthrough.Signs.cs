namespace Vorhelm.Playtest;

// Finding a place as a newcomer does: by the signs that the screen shows from where the hero stands.
public sealed partial class Playthrough
{
    private const int MostLegs = 30;
    private const float Stride = 4;
    private const float ReadingDistance = 2.5f;
    private const float FaintestSign = 0.05f;
    private const float ShortOfACircle = 1;
    private const float ReadingRange = 7;
    private const float DownTheWay = 0.75f;

    /// <summary>
    /// Walks to the circle of a place by its signs alone: to the sign over the place once one is in view, else into a
    /// door whose sign names it, else along the arrow of a signpost that names it, a stride at a time, until a sign
    /// further on comes into view: ahead, down the way, and not one passed or one of another way. A sign that the
    /// window cuts, that is hidden under the HUD or that lies outside the view is not read. With
    /// <paramref name="shortOfIt"/> the hero stops a step short of the place's circle once the sign over it is in view,
    /// for a circle that takes the hero elsewhere.
    /// </summary>
    public void FollowSigns(string place, bool shortOfIt = false)
    {
        HashSet<WayMark> followed = [];
        (Vector3 From, Vector3 Toward, float Along)? way = null;
        for (var leg = 0; leg < MostLegs; leg++)
        {
            // A zone that opens its screen at a touch may have been walked into on the way.
            if (!shortOfIt && IsInCircleOf(place))
            {
                Wait(1);
                return;
            }

            var seen = SignsInView()
                .Where(mark => mark.place.Contains(place, StringComparison.Ordinal) && !followed.Contains(mark))
                .Where(mark => mark.IsHere || way is not { } on || IsFurtherOn(mark, on.From, on.Toward))
                .OrderBy(mark => (mark.Owner.Position - Hero.Position).Flat.Length())
                .ToList();
            if (seen.Find(mark => mark.IsHere) is { } sign)
            {
                var circle = sign.Owner.FindInParents<SphereCollider>()
                    ?? throw new PlaytestException($"The sign \"{sign.place}\" stands over no circle.");
                if (shortOfIt)
                {
                    WalkOn(circle.Owner.Position, circle.Radius + HeroBody + ShortOfACircle);
                    ReleaseStick();
                    Wait(0.5f);
                    return;
                }

                // A player stops once well on the circle, as its screen may open before the middle.
                WalkOn(circle.Owner.Position, MathF.Max(ArrivalDistance, circle.Radius - 0.5f));
                Wait(1);
                return;
            }

            if (seen.FirstOrDefault() is { isDoor: true } door)
            {
                followed.Add(door);
                StepThrough(door);
                way = null;
                continue;
            }

            if (seen.FirstOrDefault() is { } post)
            {
                followed.Add(post);
                var foot = Foot(post);
                // A sign in view is read from where the hero stands, unless it is far off.
                WalkOn(foot.Position, ReadingRange);
                way = (foot.Position, post.toward, 0);
                continue;
            }

            if (way is not { } going)
                throw new PlaytestException(
                    $"No sign of {place} is in view from {ValuePath.Format(Hero.Position)}.{DescribeScreen()}"
                );

            var before = Hero.Position;
            // A stride on from wherever the hero has come to along the way, which a detour to a sign may have taken it past.
            var along = MathF.Max(going.Along, Vector3.Dot((Hero.Position - going.From).Flat, going.Toward)) + Stride;
            WalkOn(Navigation.Clamp(Hero.Position, going.From + going.Toward * along), ArrivalDistance);
            if ((Hero.Position - before).Flat.Length() < 1)
                throw new PlaytestException(
                    $"The way that the sign of {place} points ends at {ValuePath.Format(Hero.Position)}, and no sign "
                        + $"further on is in view.{DescribeScreen()}"
                );
            way = going with { Along = along };
        }

        throw new PlaytestException(
            $"The signs of {place} have led the hero round to {ValuePath.Format(Hero.Position)}."
        );
    }

    // Ahead of the hero and down the way, within a few tens of degrees of its arrow: a sign off to one side stands on
    // another way, or beside the sign being followed.
    private bool IsFurtherOn(WayMark mark, Vector3 from, Vector3 toward)
    {
        var foot = Foot(mark).Position;
        var down = (foot - from).Flat;
        return Vector3.Dot((foot - Hero.Position).Flat, toward) > -ReadingDistance
            && Vector3.Dot(down, toward) >= DownTheWay * down.Length();
    }

    private static SceneObject Foot(WayMark mark) =>
        mark.isDoor
            ? mark.Owner.FindInParents<SphereCollider>()?.Owner ?? mark.Owner
            : mark.Owner.FindInParents<Canvas>()?.Owner.Parent ?? mark.Owner;

    /// <summary>Walks into a door until it has taken the hero somewhere else.</summary>
    private void StepThrough(WayMark door)
    {
        var at = (door.Owner.FindInParents<SphereCollider>()?.Owner ?? door.Owner).Position;
        var from = (Hero.Position - at).Flat.Length();
        WalkTo(() => at, ArrivalDistance, () => !CanReachStick || (Hero.Position - at).Flat.Length() > from + Stride);
        if ((Hero.Position - at).Flat.Length() <= from + Stride)
            throw new PlaytestException(
                $"The door under the sign of {door.place} at {ValuePath.Format(at)} took the hero nowhere.{DescribeScreen()}"
            );
        Wait(0.5f);
    }

    /// <summary>Walks until near a point, or until a screen that opens on the way takes the stick away.</summary>
    private void WalkOn(Vector3 point, float within) => WalkTo(() => point, within, () => !CanReachStick);

    private bool IsInCircleOf(string place) =>
        SceneSearch
            .Everything.Where(found => found.ActiveInHierarchy)
            .Select(found => found.Find<WayMark>())
            .OfType<WayMark>()
            .Where(mark => mark.IsHere && mark.place.Contains(place, StringComparison.Ordinal))
            .Select(mark => mark.Owner.FindInParents<SphereCollider>())
            .Any(circle =>
                circle is { Owner.ActiveInHierarchy: true }
                && (circle.Owner.Position - Hero.Position).Flat.Length() < circle.Radius + HeroBody
            );

    private float HeroBody => GameplayManager.Instance.CurrentPlayer.coll is CapsuleCollider body ? body.Radius : 0;

    /// <summary>The lines of signs in the world that are drawn whole inside the window in this frame.</summary>
    private static List<WayMark> SignsInView()
    {
        var window = Screen.Rect;
        List<WayMark> marks = [];
        foreach (var item in UiSystem.Current.Visible())
        {
            if (item.Graphic is not Text { GlyphCount: > 0 } text || item.Alpha * text.Alpha <= FaintestSign)
                continue;
            var whole = item.Widget.Rect.Transform(item.Matrix);
            var isInside =
                whole.Min.X >= window.Min.X
                && whole.Min.Y >= window.Min.Y
                && whole.Max.X <= window.Max.X
                && whole.Max.Y <= window.Max.Y;
            if (isInside && item.Widget.FindInParents<WayMark>() is { } mark && !marks.Contains(mark))
                marks.Add(mark);
        }

        return marks;
    }
}
