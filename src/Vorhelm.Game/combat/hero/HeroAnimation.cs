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

    public static string ComboTrigger(int step) => $"cb_{step}";

    /// <summary>The clip that a controller plays for a combo step, going by its name.</summary>
    public static AnimationClip? ComboClip(AnimatorController controller, int step)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        var suffix = $"_{step}";
        return controller.Clips.FirstOrDefault(clip =>
            clip.Name.StartsWith(ComboClipPrefix, AnyCase) && clip.Name.EndsWith(suffix, AnyCase)
        );
    }
}
