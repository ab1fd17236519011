/*
 * Holds what the skill screens have in common: the sprites for stars, tags and checks, a helper
 * that builds numbered pieces, and the star row. It also builds the battle HUD's skill button,
 * which starts hidden. The screens import its members statically, so they use these names without
 * a prefix.
 */
namespace Vorhelm.Content;

/// <summary>The pieces that the skill screens share, and the HUD's skill button.</summary>
internal static class SkillWidgets
{
    /// <summary>The most weapons that a skill may ask for.</summary>
    public const int ConditionRows = 3;

    /// <summary>
    /// These are properties, so the icon is looked up on each read and not when the class loads.
    /// </summary>
    public static Sprite YellowStar => Icons.Of("star");
    public static Sprite RedStar => Icons.Of("skills/star_red");
    public static Sprite Light => Icons.Of("tags/light");
    public static Sprite Medium => Icons.Of("tags/medium");
    public static Sprite Heavy => Icons.Of("tags/heavy");
    public static Sprite Melee => Icons.Of("tags/melee");
    public static Sprite Ranged => Icons.Of("tags/ranged");
    public static Sprite Met => Icons.Of("check");
    public static Sprite Unmet => Icons.Of("close");

    /// <summary>
    /// Calls build at once with 0 up to count - 1, in order. A count of 0 gives an empty list and a
    /// negative one throws.
    /// </summary>
    public static List<T> Several<T>(int count, Func<int, T> build) => [.. Enumerable.Range(0, count).Select(build)];

    /// <summary>
    /// The row and the list hold the same images, so a caller recolours a star through the list.
    /// They start out yellow.
    /// </summary>
    public static RowLayout Stars(Kit kit, float size, out List<Image> stars)
    {
        stars = Several(SkillStars.Most, _ => kit.Icon(YellowStar, size));
        return kit.Row([.. stars]).Gap(-2);
    }

    public static SkillButtonUI HudButton(Kit kit)
    {
        var button = kit.Stack(
                kit.Glow(Theme.Gold, 190).As(out var glow),
                kit.Image(Skins.Rounded).Tinted(Theme.Muted.Darker(0.35f)).Fill(),
                kit.Icon().Fill().As(out var icon),
                kit.Image(Skins.Rounded).Tinted(Theme.Ink.WithAlpha(0.75f)).Fill(4).As(out var mask),
                kit.Label().Fill().As(out var countdown)
            )
            .Sized(112)
            .Named("SkillButton")
            .Inactive();
        // The dark mask lies between the icon and the countdown, so a partial fill uncovers the
        // icon like a clock hand while the number stays readable.
        mask.FillMode = FillMode.Anticlockwise;
        return button.Add(
            new SkillButtonUI
            {
                iconImage = icon,
                cooldownMask = mask,
                cooldownText = countdown,
                glow = glow.Owner,
            }
        );
    }
}
