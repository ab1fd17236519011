using System.Runtime.InteropServices;

namespace Vorhelm.Game;

/// <summary>A pooled text in the world that fades in, hops up, and fades out again.</summary>
public abstract class RisingText : Component
{
    /// <summary>Canvas units for one point of a font size in the world.</summary>
    protected const float UnitsPerPoint = 8;

    protected const float ViewPitch = 55;
    private const float FadeInSeconds = 0.25f;
    private const float FadeOutSeconds = 0.2f;
    private const float LastRise = 1;

    // Room to spare around a line: what pops in overshoots its size, and the nearer of two looks larger.
    private const float Room = 1.3f;

    private Vector3 origin;
    private float age;
    private float stay;
    private Hop hop;

    protected abstract Text Label { get; }

    private static readonly PerLaunch<Air> inTheAir = new(() => new());
    private float lineHeight;
    private Vector2 line;
    private Vector2 shownAt;

    protected override void OnStarted() => Rotation = Quaternion.Euler(ViewPitch, 0, 0);

    // Not tweens: a skill that hits a crowd shows a hundred of these at once.
    protected override void Tick()
    {
        age += Time.Delta;
        var fadingOut = (age - FadeInSeconds - stay) / FadeOutSeconds;
        if (fadingOut >= 1)
        {
            SetActive(false);
            return;
        }

        Label.Alpha = Eased(Ease.OutQuad, age / FadeInSeconds) - Eased(Ease.OutQuad, fadingOut);
        var height =
            hop.Height * Eased(Ease.OutBack, age / hop.Seconds)
            + LastRise * Eased(Ease.OutQuad, (age - hop.Seconds - hop.Pause) / FadeOutSeconds);
        Position = origin + Vector3.Up * height;
        Animate(age);
    }

    protected static float Eased(Ease ease, float share) => ease.At(Maths.Clamp01(share));

    /// <summary>Shows it at a place, from the start. It stays for the given time between its fades.</summary>
    protected void Appear(Vector3 position, float staySeconds, Hop rise)
    {
        (origin, age, stay, hop) = (position, 0, staySeconds, rise);
        Position = position;
        Label.Alpha = 0;
        SetActive(true);
    }

    /// <summary>
    /// Shows it at a place from the start, or, where it would land on another that is in the air near that place (a pack
    /// dying together, hits on one target or on its neighbours), a line above the topmost such one, rising with it from
    /// then on. Near means where they show, with what strays them aside, anywhere along their rise. One there that is
    /// already fading out goes at once.
    /// </summary>
    /// <param name="restingScale">Its own scale once it has popped in, by which its line is measured.</param>
    protected void AppearClear(Vector3 position, float staySeconds, Hop rise, float restingScale = 1)
    {
        line = LineSize(restingScale);
        lineHeight = line.Y;
        shownAt = InViewPlane(position) + Aside(restingScale);
        var air = inTheAir.Value;
        air.Forget(this);
        var reach = air.Reach(line, rise);

        // Of those near, one that is already fading would be crossed by this one's hop: it goes at once.
        var near = CollectionsMarshal.AsSpan(air.Texts);
        var top = -1;
        for (var i = air.FirstAbove(shownAt.Y - reach, orLevel: true); i < near.Length; i++)
        {
            if (near[i].At.Y > shownAt.Y + reach)
                break;
            if (!near[i].Text.ActiveSelf || !Crosses(near[i], rise))
                continue;
            if (near[i].Text.age >= FadeInSeconds + near[i].Text.stay)
                near[i].Text.SetActive(false);
            else if (top < 0 || near[i].At.Y > near[top].At.Y)
                top = i;
        }
        // A column that the one below heads may stand beside others: it goes on the top of them all.
        while (top >= 0 && Above(air, near[top], rise, reach) is >= 0 and var higher)
            top = higher;
        var below = top >= 0 ? near[top].Text : null;
        if (below == null)
            Appear(position, staySeconds, rise);
        else
        {
            lineHeight = Math.Max(lineHeight, below.lineHeight);
            (origin, age, stay, hop) = (below.origin + Vector3.Up * lineHeight, below.age, below.stay, below.hop);
            Position = below.Position + Vector3.Up * lineHeight;
            Label.Alpha = below.Label.Alpha;
            Joined(below);
            shownAt = below.shownAt + new Vector2(0, lineHeight * PitchCos);
            SetActive(true);
        }

        air.Add(new(this, shownAt, line, hop.Height));
    }

    // The topmost of those above the one below that this one would cross once it stands on it, or -1.
    private int Above(Air air, in Nearby below, Hop rise, float reach)
    {
        shownAt = below.At + new Vector2(0, Math.Max(lineHeight, below.Text.lineHeight) * PitchCos);
        var near = CollectionsMarshal.AsSpan(air.Texts);
        var highest = -1;
        for (var i = air.FirstAbove(below.At.Y, orLevel: false); i < near.Length; i++)
        {
            if (near[i].At.Y > shownAt.Y + reach)
                break;
            if (near[i].Text.ActiveSelf && (highest < 0 || near[i].At.Y > near[highest].At.Y) && Crosses(near[i], rise))
                highest = i;
        }
        return highest;
    }

    // Whether the two would cover one another at some moment of their rise: side by side within half their widths, and
    // one above the other within half their heights and the longer of their rises, all as the view sees them.
    private bool Crosses(in Nearby other, Hop rise)
    {
        var apart = shownAt - other.At;
        var climb = (Math.Max(rise.Height, other.HopHeight) + LastRise) * PitchCos;
        return MathF.Abs(apart.X) < (line.X + other.Line.X) / 2 * Room
            && MathF.Abs(apart.Y) < (line.Y + other.Line.Y) / 2 * PitchCos * Room + climb;
    }

    // A place in the world as the view, pitched down, lays it out: across, and up its picture.
    private static Vector2 InViewPlane(Vector3 place) => new(place.X, place.Y * PitchCos + place.Z * PitchSin);

    // Worked out once: a hit on a crowd measures thousands of pairs.
    private static readonly float PitchCos = MathF.Cos(ViewPitch * Maths.ToRadians);
    private static readonly float PitchSin = MathF.Sin(ViewPitch * Maths.ToRadians);

    /// <summary>How far its text is set aside from its place in its canvas, such as a number's stray.</summary>
    private Vector2 Aside(float restingScale)
    {
        var scale = restingScale;
        for (var at = Label.Owner.Parent; at != Owner && at != null; at = at.Parent)
            scale *= at.LocalScale.X;
        return Label.Widget.AnchoredPosition * scale;
    }

    /// <summary>Takes on what else the one below shows by, such as where its digits stray.</summary>
    protected virtual void Joined(RisingText below) { }

    // Across, and the height that a line takes in the world: seen from the view's pitch, a height in the world looks
    // shorter than the text, which faces the camera.
    private Vector2 LineSize(float restingScale)
    {
        var scale = restingScale;
        for (var at = Label.Owner; at != Owner && at != null; at = at.Parent)
            scale *= at.LocalScale.X;
        // Its glyphs, where tags grow them past the size the text asks for, as a critical hit's do.
        var size = Vector2.Max(Label.PreferredSize, Label.InkRect.Size) * scale;
        return new Vector2(size.X, size.Y / PitchCos);
    }

    protected virtual void Animate(float seconds) { }

    /// <summary>Another in the air, as it shows.</summary>
    private readonly struct Nearby(RisingText text, Vector2 at, Vector2 line, float hopHeight)
    {
        public readonly RisingText Text = text;
        public readonly Vector2 At = at;
        public readonly Vector2 Line = line;
        public readonly float HopHeight = hopHeight;
    }

    /// <summary>
    /// The texts in the air, lowest first as the view shows them, those level with each other in the order they
    /// appeared. A hit on a crowd sets a hundred at once, each climbing a column: each looks only at those that stand
    /// within the reach of its own rise.
    /// </summary>
    private sealed class Air
    {
        public readonly List<Nearby> Texts = [];
        private float tallestLine;
        private float highestHop;

        /// <summary>Drops those that have gone, and the one that is shown anew.</summary>
        public void Forget(RisingText shown)
        {
            var kept = 0;
            (tallestLine, highestHop) = (0, 0);
            var texts = CollectionsMarshal.AsSpan(Texts);
            foreach (var text in texts)
            {
                if (text.Text == shown || !text.Text.ActiveSelf)
                    continue;
                texts[kept++] = text;
                (tallestLine, highestHop) = (Math.Max(tallestLine, text.Line.Y), Math.Max(highestHop, text.HopHeight));
            }
            Texts.RemoveRange(kept, Texts.Count - kept);
        }

        /// <summary>
        /// How far up or down, as the view shows them, one with this line and rise can cross another in the air, at
        /// most, with a little to spare.
        /// </summary>
        public float Reach(Vector2 line, Hop rise)
        {
            var most =
                (line.Y + tallestLine) / 2 * PitchCos * Room
                + (Math.Max(rise.Height, highestHop) + LastRise) * PitchCos;
            return float.IsNaN(most) ? float.PositiveInfinity : most * 1.001f + 0.001f;
        }

        /// <summary>The first that stands above a height, or level with it.</summary>
        public int FirstAbove(float height, bool orLevel)
        {
            var texts = CollectionsMarshal.AsSpan(Texts);
            var (low, high) = (0, texts.Length);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (texts[middle].At.Y > height || (orLevel && texts[middle].At.Y == height))
                    high = middle;
                else
                    low = middle + 1;
            }
            return low;
        }

        /// <summary>Above those level with it. One shown nowhere, as a place without a number puts it, meets none.</summary>
        public void Add(Nearby text)
        {
            if (float.IsNaN(text.At.Y))
                return;
            Texts.Insert(FirstAbove(text.At.Y, orLevel: false), text);
            (tallestLine, highestHop) = (Math.Max(tallestLine, text.Line.Y), Math.Max(highestHop, text.HopHeight));
        }
    }

    /// <summary>How high and how quickly it jumps, and how long it rests before it drifts on.</summary>
    protected readonly record struct Hop(float Height, float Seconds, float Pause);
}
