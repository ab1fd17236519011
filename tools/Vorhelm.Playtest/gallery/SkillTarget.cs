namespace Vorhelm.Playtest;

/// <summary>An enemy that stands still, never dies and remembers its hits.</summary>
public sealed class SkillTarget : Component, IDamageable
{
    public List<(int Type, float Damage, float Knockback)> Hits { get; } = [];

    /// <summary>Puts one at a place in the hero's own frame.</summary>
    public static SkillTarget Add(float right, float ahead, float radius = 0.6f)
    {
        var hero = GameplayManager.Instance.CurrentPlayer.Owner;
        var body = new SceneObject("SkillTarget")
        {
            Position = hero.Position + hero.Right * right + hero.Forward * ahead,
            Layer = Layers.Enemy,
            Tag = Tag.Enemy,
        };
        body.With(
            new SphereCollider
            {
                Radius = radius,
                Center = Vector3.Up * 0.6f,
                IsTrigger = true,
            },
            Content.CreatureModels.Slime.BuildIdle()
        );
        return Scenes.Add(body).Add(new SkillTarget());
    }

    public void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal) =>
        Hits.Add((type, damage, knockback));
}
