namespace Vorhelm.Game;

/// <summary>An effect that places itself some way along a direction from its caster.</summary>
public abstract class AimedEffect(float distance, float lift) : SkillEffect
{
    protected const float GrowTime = 0.2f;

    public Vector3 startPos;

    /// <summary>Takes the skill's power ratio as <paramref name="damage"/>.</summary>
    public void Init(Vector3 startpos, Vector3 direction, float damage, int level, float increaseEachLevel)
    {
        Init(damage, level, increaseEachLevel);
        startPos = startpos;
        Owner.SetPose(startpos + direction.Normalized * distance + Vector3.Up * lift, Quaternion.Look(direction));
    }

    protected bool HasFlown(float range) => Vector3.Distance(Position, startPos) >= range;
}
