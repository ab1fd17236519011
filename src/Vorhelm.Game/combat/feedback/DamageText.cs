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

    /// <summary>How many texts of each kind are kept, far more than a fight shows.</summary>
    private const int KeptTexts = 4096;

    // A fight shows the same few hundred numbers again and again, a hundred a second: each is written once.
    private static readonly PerLaunch<Dictionary<string, string>> numbers = new(() => []);
    private static readonly PerLaunch<Dictionary<string, string>> critical = new(() => []);

    public static string FormatDamage(float damage)
    {
        if (!(damage >= 1))
            return "1";

        var (amount, unit) = damage switch
        {
            >= 1e6f => (damage / 1e6f, "M"),
            >= 1e3f => (damage / 1e3f, "k"),
            _ => (damage, ""),
        };
        Span<char> digits = stackalloc char[48];
        var fits =
            unit.Length == 0
                ? ((int)damage).TryFormat(digits, out var length, default, CultureInfo.InvariantCulture)
                : amount.TryFormat(digits, out length, "F1", CultureInfo.InvariantCulture)
                    && unit.TryCopyTo(digits[length..]);
        if (!fits)
            return unit.Length == 0
                ? ((int)damage).ToString(CultureInfo.InvariantCulture)
                : amount.ToString("F1", CultureInfo.InvariantCulture) + unit;

        var shown = digits[..(length + unit.Length)];
        var kept = numbers.Value;
        if (kept.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(shown, out var known))
            return known;
        var text = new string(shown);
        if (kept.Count < KeptTexts)
            kept[text] = text;
        return text;
    }

    private static string Critical(string number)
    {
        var kept = critical.Value;
        if (kept.TryGetValue(number, out var known))
            return known;
        var text = $"<sprite=0><rainb><incr>{number}</incr></rainb>";
        if (kept.Count < KeptTexts)
            kept[number] = text;
        return text;
    }

    public void Init(float damage, Vector3 pos, bool crit, Color color, float fontSize)
    {
        var number = FormatDamage(damage);
        txtDamage.FontSize = fontSize * UnitsPerPoint;
        txtDamage.Color = crit ? critColor : color;
        txtDamage.Value = crit ? Critical(number) : number;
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
