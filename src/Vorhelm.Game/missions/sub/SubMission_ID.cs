/*
 * Each constant holds its own name as its string through nameof, so renaming a member also changes
 * its value, and text that still holds the old id no longer matches it.
 */
namespace Vorhelm.Game;

/// <summary>The ids of the sub missions.</summary>
public static class SubMission_ID
{
    public const string Temporary_Camp = nameof(Temporary_Camp);
    public const string BringGemToBase_1 = nameof(BringGemToBase_1);
    public const string BringGemToBase_2 = nameof(BringGemToBase_2);
    public const string BringGemToBase_3 = nameof(BringGemToBase_3);
    public const string BringGemToBase_4 = nameof(BringGemToBase_4);
    public const string BringGemToBase_5 = nameof(BringGemToBase_5);
    public const string ActiveEnrage = nameof(ActiveEnrage);
    public const string KillEnemyAfterFirstEnrage = nameof(KillEnemyAfterFirstEnrage);
}
