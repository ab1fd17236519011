using System.Globalization;

namespace Vorhelm.Game;

/// <summary>A pooled damage number, larger and in rainbow colours for a critical hit.</summary>
public class DamageText : RisingText
{
    private const float StartHeight = 3;
    private const float PopSeconds = 0.4f;

    /// <summary>How far the digits stray from their object, in canvas units, so that hits on one target do not pile up.</summary>
    private const float Stray = 200;

    public required Text txtDamage;
    public required Canvas canvas;
    public Color critColor;

    private float fullScale;

    protected override Text Label => txtDamage;

    public static void Show(float damage, Vector3 pos, bool crit, Color color, float fontSize) =>
        ObjectPooling.Instance.GetObject(GameplayManager.Instance.DamageText).Init(damage, pos, crit, color, fontSize);

    public static string FormatDamage(float damage) =>
        damage switch
        {
            >= 1e6f => (damage / 1e6f).ToString("F1", CultureInfo.InvariantCulture) + "M",
            >= 1e3f => (damage / 1e3f).ToString("F1", CultureInfo.InvariantCulture) + "k",
            >= 1 => ((int)damage).ToString(CultureInfo.InvariantCulture),
            _ => "1",
        };

    public void Init(float damage, Vector3 pos, bool crit, Color color, float fontSize)
    {
        var number = FormatDamage(damage);
        txtDamage.FontSize = fontSize * UnitsPerPoint;
        txtDamage.Color = crit ? critColor : color;
        txtDamage.Value = crit ? $"<sprite=0><rainb><incr>{number}</incr></rainb>" : number;
        txtDamage.Owner.LocalScale = new Vector3(crit ? 1 : 0.8f);
        txtDamage.Widget.AnchoredPosition = new Vector2(
            Rng.Cosmetic.Range(-Stray, Stray),
            Rng.Cosmetic.Range(-Stray, Stray) / 2
        );
        canvas.SortingOrder = crit ? 1 : 0;
        Owner.LocalScale = Vector3.Zero;

        fullScale = Rng.Cosmetic.Range(0.8f, 1.2f);
        var rise = new Hop(crit ? 5 : 3, Seconds: 0.25f, Pause: 0.2f);
        AppearClear(pos + Vector3.Up * StartHeight, crit ? 1 : 0.4f, rise, fullScale);
    }

    // Digits that stand on others stray with them and pop to their size, so that the column stays straight.
    protected override void Joined(RisingText below)
    {
        if (below is not DamageText number)
            return;
        txtDamage.Widget.AnchoredPosition = number.txtDamage.Widget.AnchoredPosition;
        fullScale = number.fullScale;
    }

    protected override void Animate(float seconds) =>
        Owner.LocalScale = new Vector3(fullScale * Eased(Ease.OutBack, seconds / PopSeconds));
}
