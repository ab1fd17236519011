/*
 * Shows a short message at a point with a small random offset on the ground plane. The static Show
 * takes an instance from the pool and hands over to Init, which fills the label and lets the base
 * class place and animate it.
 */
namespace Vorhelm.Game;

/// <summary>A pooled text that tells of a gain: health, experience, a revival.</summary>
public class FloatingText : RisingText
{
    private const float TextScale = 0.75f;
    private const float Scatter = 0.5f;

    public required Text message;

    protected override Text Label => message;

    public static void Show(string text, Vector3 pos, Color color, float fontSize) =>
        ObjectPooling.Instance.GetObject(GameplayManager.Instance.FloatingText).Init(text, pos, color, fontSize);

    public void Init(string text, Vector3 pos, Color color, float fontSize)
    {
        // Value, size and scale come before AppearClear, which measures the label to stack it
        // above others.
        message.Value = text;
        message.FontSize = fontSize * UnitsPerPoint;
        message.Owner.LocalScale = new Vector3(TextScale);
        message.Color = color;

        var aside = new Vector3(Rng.Cosmetic.Range(-Scatter, Scatter), 0, Rng.Cosmetic.Range(-Scatter, Scatter));
        AppearClear(pos + aside, staySeconds: 0.6f, new Hop(Height: 2, Seconds: 0.3f, Pause: 0.3f));
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Scenes.KeepAcrossLoads(Owner);
    }
}
