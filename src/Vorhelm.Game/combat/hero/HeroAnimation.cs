using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The names that the hero's code and its animator share.</summary>
public static class HeroAnimation
{
    public const string Movement = "Movement";
    public const string GetUp = "getUp";
    public const string Speed = "speed";
    public const string AttackSpeed = "attackSpeedMulti";
    public const string Attack = "attack";
    public const string IsDead = "isDie";
    public const string StartEnrage = "startEnrage";
    public const string ComboClipPrefix = "combo_";
    public const int ComboLayer = 1;

    // Asked at every swing: the names of the first steps are written once.
    private static readonly string[] comboTriggers = [.. Enumerable.Range(0, 16).Select(step => $"cb_{step}")];

    public static string ComboTrigger(int step) =>
        (uint)step < comboTriggers.Length ? comboTriggers[step] : $"cb_{step}";

    /// <summary>The clip that a controller plays for a combo step, going by its name.</summary>
    public static AnimationClip? ComboClip(AnimatorController controller, int step)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        Span<char> suffix = stackalloc char[12];
        suffix[0] = '_';
        step.TryFormat(suffix[1..], out var digits, default, CultureInfo.InvariantCulture);
        var clips = controller.Clips;
        for (var i = 0; i < clips.Count; i++)
        {
            var name = clips[i].Name;
            if (name.StartsWith(ComboClipPrefix, AnyCase) && name.AsSpan().EndsWith(suffix[..(1 + digits)], AnyCase))
                return clips[i];
        }
        return null;
    }
}
