namespace Vorhelm.Game;

/// <summary>A pooled text that tells of a gain: health, experience, a revival.</summary>
public class FloatingText : RisingText
{
    private const float TextScale = 0.75f;
    private const float Scatter = 0.5f;

    private static readonly PerLaunch<List<FloatingText>> rising = new(() => []);

    public required Text message;

    protected override Text Label => message;

    public static void Show(string text, Vector3 pos, Color color, float fontSize) =>
        ObjectPooling.Instance.GetObject(GameplayManager.Instance.FloatingText).Init(text, pos, color, fontSize);

    public void Init(string text, Vector3 pos, Color color, float fontSize)
    {
        message.Value = text;
        message.FontSize = fontSize * UnitsPerPoint;
        message.Owner.LocalScale = new Vector3(TextScale);
        message.Color = color;

        var aside = new Vector3(Rng.Cosmetic.Range(-Scatter, Scatter), 0, Rng.Cosmetic.Range(-Scatter, Scatter));
        var place = pos + aside;
        if (LandsOn(place) is { } below)
            Join(below, LineHeight());
        else
            Appear(place, staySeconds: 0.6f, new Hop(Height: 2, Seconds: 0.3f, Pause: 0.3f));
        rising.Value.RemoveAll(text => !text.ActiveSelf);
        rising.Value.Add(this);
    }

    // Several rewards at once (a pack dying together) would land on one another: each joins the topmost one in the
    // air near it, a line higher, and rises with it.
    private FloatingText? LandsOn(Vector3 place)
    {
        var across = WorldLength(new(message.PreferredSize.X, 0, 0));
        return rising
            .Value.Where(other =>
                other != this
                && other.IsShowing
                && MathF.Abs(other.Origin.X - place.X) < across
                && MathF.Abs(other.Origin.Z - place.Z) < across
            )
            .MaxBy(other => other.Origin.Y);
    }

    // Seen from the view's pitch, a height in the world looks this much shorter than a text that faces the camera.
    private float LineHeight() =>
        WorldLength(new(0, message.PreferredSize.Y, 0)) / MathF.Cos(ViewPitch * Maths.ToRadians);

    private float WorldLength(Vector3 local) =>
        Vector3.Distance(message.Owner.ToWorld(Vector3.Zero), message.Owner.ToWorld(local));

    protected override void OnStarted()
    {
        base.OnStarted();
        Scenes.KeepAcrossLoads(Owner);
    }
}
