namespace Vorhelm.Content;

/// <summary>The Christmas screens' own dressing: a night sky, falling snow, strings of lamps and a swaying tree.</summary>
internal static class WinterLook
{
    public const string TreeState = "Anim";

    private static readonly Color[] LampHues = ["#ff4a5a", "#ffd23f", "#4fe07a", "#4fb8ff", "#c07bff"];

    public static Sprite Night => Icons.Of("christmas/night");

    /// <summary>Flakes that drift down over whatever lies behind, and let the pointer through.</summary>
    public static Box Snow(Kit kit, int flakes = 26)
    {
        var snow = kit.Stack().Fill().Named("Snow");
        snow.Add(new Snowfall { count = flakes });
        return snow;
    }

    /// <summary>A string of lamps across its parent. Each lamp's material is what the screen pulses.</summary>
    public static Box Lamps(Kit kit, int count, float width, out List<Material?> lights)
    {
        lights = [];
        var cord = kit.Image().Tinted("#2a5a34").Sized(width, 8).On(Align.Top, 0, -18);
        var row = kit.Stack(cord).Sized(width, 90);
        for (var lamp = 0; lamp < count; lamp++)
        {
            var material = new Material(Shading.Unlit);
            lights.Add(material);
            var x = (lamp + 0.5f) * width / count - width / 2;
            var sag = 10 * MathF.Sin(MathF.PI * (lamp + 0.5f) / count * 3);
            var bulb = kit.Icon("christmas/lamp", 62).On(Align.Top, x, -10 - sag).Turned(lamp % 2 == 0 ? 8 : -8);
            bulb.Material = material;
            bulb.Owner.Add(new LampTint { hue = LampHues[lamp % LampHues.Length] });
            row.With(bulb);
        }

        return row.Named("Lamps");
    }

    /// <summary>A tree whose animator rests in the state "Anim", a slow sway of its "Tree" child.</summary>
    public static Box Tree(Kit kit, float size)
    {
        var tree = kit.Icon("christmas/tree", size).Named("Tree");
        var holder = kit.Stack(kit.Glow(Theme.Gold.WithAlpha(0.5f), size * 1.3f), tree)
            .Sized(size)
            .Named("ChristmasTree");
        holder.Add(
            new Animator(
                new AnimatorController("ChristmasTree", new AnimatorLayer(new AnimatorState(TreeState, Sway())))
            )
        );
        return holder;
    }

    private static AnimationClip Sway() =>
        new ClipBuilder(TreeState, 3.2f).Wave(Pose.Rest.Turn("Tree", 0, 0, 3)).Loop();
}

/// <summary>Shows a lamp's material colour, which the screen pulses, in the lamp's own hue.</summary>
internal sealed class LampTint : Component
{
    // An unlit lamp still shows its glass.
    private const float Unlit = 0.35f;

    public Color hue = Color.White;

    private static float Glow(float level) => Unlit + (1 - Unlit) * level;

    protected override void LateTick()
    {
        var image = Get<Image>();
        var level = image.Material!.Tint;
        image.Color = new Color(hue.R * Glow(level.R), hue.G * Glow(level.G), hue.B * Glow(level.B), level.A);
    }
}

/// <summary>Snowflakes that fall through their widget and start again at its top.</summary>
internal sealed class Snowfall : Component
{
    private const float FallSpeed = 90;
    private const float Drift = 30;

    public int count = 26;

    private readonly List<(Widget Flake, float Speed, float Phase, float X)> flakes = [];

    // Shares of the height, until the widget has one.
    private readonly List<float> heights = [];
    private bool isScattered;

    protected override void OnCreated()
    {
        var area = (Widget)Owner;
        var dice = new Dice(count);
        for (var index = 0; index < count; index++)
        {
            var size = dice.Range(18f, 46f);
            var flake = new Widget("Flake") { Size = new Vector2(size) };
            flake.Add(
                new Image
                {
                    Sprite = Icons.Of("snowflake"),
                    Color = Color.White.WithAlpha(dice.Range(0.45f, 0.9f)),
                    BlocksInput = false,
                }
            );
            area.AddChild(flake);
            flakes.Add((flake, FallSpeed * dice.Range(0.6f, 1.4f), dice.Range(0f, 6.28f), dice.Range(-0.5f, 0.5f)));
            heights.Add(dice.Range(-0.5f, 0.5f));
        }
    }

    protected override void Tick()
    {
        var area = (Widget)Owner;
        var height = Math.Max(area.Size.Y, 1);
        var time = (float)Time.RealTotal;
        for (var index = 0; index < flakes.Count; index++)
        {
            var (flake, speed, phase, x) = flakes[index];
            var y = isScattered ? flake.AnchoredPosition.Y - speed * Time.RealDelta : heights[index] * height;
            if (y < -height / 2 - 40)
                y += height + 80;
            flake.AnchoredPosition = new Vector2(x * area.Size.X + Drift * MathF.Sin(time * 0.8f + phase), y);
        }

        isScattered = area.Size.Y > 1;
    }
}
