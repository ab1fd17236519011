/*
 * Answers each caster request by forwarding it to the game's singletons. They are looked up again
 * on every call, so the shared instance holds no state and Body follows whichever player is
 * current.
 */
namespace Vorhelm.Game;

/// <summary>The current hero as the caster of skills.</summary>
public sealed class HeroCaster : ISkillCaster
{
    public static HeroCaster Shared { get; } = new();

    public SceneObject Body => GameplayManager.Instance.CurrentPlayer.Owner;

    public SceneObject? FindClosestEnemy(float radius) => GameplayManager.Instance.FindClosestEnemy(radius);

    public SceneObject? FindFarthestEnemy(float radius) => GameplayManager.Instance.FindFarthestEnemy(radius);

    public SceneObject? FindRandomEnemy(float radius) => GameplayManager.Instance.FindRandomEnemy(radius);

    public SceneObject Take(SceneObject template) => ObjectPooling.Instance.GetObject(template);

    public void After(float seconds, Action part) => FunctionManager.Instance.DelayFunction(seconds, part);
}
