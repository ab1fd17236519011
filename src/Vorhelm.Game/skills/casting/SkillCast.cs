namespace Vorhelm.Game;

/// <summary>One cast of a skill: where its caster stands at each moment, and the ways to put its effect there.</summary>
public sealed class SkillCast(CastSkill skill, ISkillCaster caster, SceneObject template)
{
    public ISkillCaster Caster => caster;

    /// <summary>A point so far ahead of the caster, above its feet and to its right.</summary>
    public Vector3 Beside(float ahead = 0, float up = 0, float right = 0) =>
        caster.Body.Position + caster.Body.Forward * ahead + caster.Body.Right * right + Vector3.Up * up;

    /// <summary>An inactive effect at a point, turned along the ground to a target if there is one.</summary>
    public T Place<T>(Vector3 position, SceneObject? turnedTo = null)
        where T : Component
    {
        var effect = caster.Take(template);
        effect.Position = position;
        if (turnedTo != null)
            effect.Rotation = Quaternion.Look((turnedTo.Position - position).Flat);
        return effect.Get<T>();
    }

    /// <summary>Places an effect and starts it. It gets its damage first, since some hit as they are activated.</summary>
    public SkillEffect Spawn(Vector3 position, SceneObject? turnedTo = null)
    {
        var effect = Place<SkillEffect>(position, turnedTo);
        effect.Init(skill.powerRatio, skill.level, skill.increaseEachLevel);
        effect.SetActive(true);
        return effect;
    }

    /// <summary>Spawns nothing when no enemy is within reach.</summary>
    public void SpawnOnClosestEnemy(float reach)
    {
        if (Caster.FindClosestEnemy(reach) is { } target)
            Spawn(target.Position + Vector3.Up * 0.5f);
    }

    /// <summary>Starts an effect that places itself along a direction.</summary>
    public void Aim(Vector3 start, Vector3 direction)
    {
        var effect = Place<AimedEffect>(start);
        effect.Init(start, direction, skill.powerRatio, skill.level, skill.increaseEachLevel);
        effect.SetActive(true);
    }

    /// <summary>Summons a weapon that strikes a narrow fan towards a target.</summary>
    public void Swing(Vector3 position, SceneObject target, float length, float angle, float knockback)
    {
        var weapon = Place<SkillWeapon>(position, target);
        weapon.Init(skill.powerRatio, length, angle, knockback, skill.level, skill.increaseEachLevel);
        weapon.SetActive(true);
    }

    /// <summary>Lets a placed projectile fly, growing as it goes.</summary>
    public void Launch(Projectile shot, float fromScale, float toScale, float seconds)
    {
        shot.damage = SkillDamage.Full(skill.powerRatio, skill.level, skill.increaseEachLevel);
        shot.isCrit = false;
        shot.Owner.CancelTweens();
        shot.Owner.LocalScale = new Vector3(fromScale);
        shot.SetActive(true);
        shot.Owner.ScaleTo(toScale, seconds);
    }

    /// <summary>Schedules parts, each after its number times a gap that it draws for itself.</summary>
    public void Stagger(int count, Between gap, Action<int> part)
    {
        foreach (var index in Enumerable.Range(0, count))
            caster.After(index * Rng.Range(gap.Min, gap.Max), () => part(index));
    }
}
