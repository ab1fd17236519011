namespace Vorhelm.Content;

/// <summary>The damage numbers, the floating texts and the arrows to things off screen.</summary>
internal static class CombatFeedback
{
    /// <summary>The drawing order of a health bar that no number may cover.</summary>
    public const int AboveNumbers = 2;

    /// <summary>Small, since five weapons and five skills fill a crowd with numbers.</summary>
    private const float TextUnitSize = 0.007f;

    /// <summary>Damage numbers are a little larger, so that the plain white ones can be read at a glance.</summary>
    private const float NumberUnitSize = 0.0085f;

    /// <summary>A heavy outline in ems, which keeps a white number apart from pale ground and bright effects.</summary>
    private const float NumberOutline = 0.17f;

    public static DamageText DamageNumber()
    {
        var (root, canvas, text) = WorldText("DamageText", NumberUnitSize);
        text.Outline = NumberOutline;
        text.Showing("stats/crit");
        // Drawn below its object, so that it stays near whoever was hit and clear of the floating texts.
        canvas.Owner.LocalPosition = Vector3.Down * 2.2f;
        return root.Add(
            new DamageText
            {
                txtDamage = text,
                canvas = canvas,
                critColor = Theme.Gold,
            }
        );
    }

    public static FloatingText FloatingText()
    {
        var (root, _, text) = WorldText("FloatingText");
        return root.Add(new FloatingText { message = text });
    }

    public static IndicatorSystem Indicators()
    {
        var system = new IndicatorSystem
        {
            baseIndicator = Arrow("BaseArrow", Theme.Gold),
            baseIcon = Icon("home"),
            petIndicator = Arrow("CourierArrow", Theme.Green),
            petIcon = Icon("bag"),
            bossgemIndicator = Arrow("GemArrow", Theme.Purple),
            bossgemIcon = Icon("exclamation"),
        };
        return new SceneObject("Indicators")
            .With(system.baseIndicator, system.petIndicator, system.bossgemIndicator)
            .With(system.baseIcon, system.petIcon, system.bossgemIcon)
            .Add(system);
    }

    private static (SceneObject Root, Canvas Canvas, Text Text) WorldText(string name, float unitSize = TextUnitSize)
    {
        var text = new Kit().Label().Sized(1200, 200).At(Align.Center);
        text.MinFontSize = 0;
        var canvas = Canvas.Billboard("Canvas", unitSize).With(text);
        return (new SceneObject(name).Inactive().With(canvas), canvas.Get<Canvas>(), text);
    }

    private static SceneObject Arrow(string name, Color color)
    {
        (float, float)[] outline = [(0, 0.9f), (-0.65f, 0), (0, 0.2f), (0.65f, 0)];
        var mesh = MeshBuilder.Make(arrow =>
            arrow
                .Slab(color, 0.16f, outline)
                .Glow(0.6f)
                .Turn(90)
                .At(0, 0.4f, 0.7f)
                .Slab(Theme.Ink, 0.1f, outline)
                .Scale(1.3f)
                .Turn(90)
                .At(0, 0.3f, 0.58f)
        );
        return new SceneObject(name).Inactive().With(new MeshRenderer(mesh));
    }

    private static SpriteRenderer Icon(string name) =>
        new SceneObject("ArrowIcon").Inactive().Add(new SpriteRenderer { Sprite = Icons.Of(name), Height = 1.1f });
}
