namespace Vorhelm.Game;

/// <summary>Who casts a skill, and where: the hero in the world, or an actor in a preview.</summary>
public interface ISkillCaster
{
    SceneObject Body { get; }

    SceneObject? FindClosestEnemy(float radius);

    SceneObject? FindFarthestEnemy(float radius);

    SceneObject? FindRandomEnemy(float radius);

    /// <summary>An inactive instance of an effect's template.</summary>
    SceneObject Take(SceneObject template);

    void After(float seconds, Action part);
}
