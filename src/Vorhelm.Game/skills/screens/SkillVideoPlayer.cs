namespace Vorhelm.Game;

/// <summary>A clip of the skill preview: which super skill is cast, and how long it takes to play out.</summary>
public readonly record struct SkillClip(int SuperSkillId, float Seconds);

/// <summary>Films an actor who casts a skill's real effect at a dummy, over and over, on a stage far from the world.</summary>
public class SkillVideoPlayer : Component, ISkillCaster
{
    private const float LeadIn = 0.4f;

    public required SceneObject actor;
    public required SceneObject dummy;

    /// <summary>Holds the effects of the running take.</summary>
    public required SceneObject effects;

    public SceneObject Body => actor;

    public void Play(SkillClip clip)
    {
        Stop();
        SetActive(true);
        After(LeadIn, () => ((CastSkill)SkillManager.Instance.skill_super[clip.SuperSkillId]).Perform(this));
        After(LeadIn + clip.Seconds, () => Play(clip));
    }

    public void Stop()
    {
        CancelCalls();
        effects.DestroyChildren();
        SetActive(false);
    }

    public SceneObject? FindClosestEnemy(float radius) => dummy;

    public SceneObject? FindFarthestEnemy(float radius) => dummy;

    public SceneObject? FindRandomEnemy(float radius) => dummy;

    public SceneObject Take(SceneObject template) => template.Copy(effects);

    public void After(float seconds, Action part) => CallAfter(seconds, part);
}
