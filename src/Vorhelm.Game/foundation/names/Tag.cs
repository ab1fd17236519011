/*
 * Holds the tag strings as constants, each equal to its own member name through nameof, so
 * renaming a member also changes the text that a tagged object must carry.
 */
namespace Vorhelm.Game;

/// <summary>The object tags that contact handlers test.</summary>
public static class Tag
{
    public const string PlayerRange = nameof(PlayerRange);
    public const string Enemy = nameof(Enemy);
    public const string EnemyBound = nameof(EnemyBound);
    public const string Player = nameof(Player);
    public const string UnlockZone = nameof(UnlockZone);
    public const string Courier = nameof(Courier);
    public const string EnrageTrigger = nameof(EnrageTrigger);
    public const string SafeBox = nameof(SafeBox);
    public const string TriggerSkillTutorial = nameof(TriggerSkillTutorial);
}
