namespace Vorhelm.Content;

/// <summary>A model with the measures and the plain attack of a kind: all that it takes to make an enemy's template.</summary>
internal sealed record EnemyFigure(EnemyKind Kind, ModelDesign Design, float Scale = 1)
{
    /// <summary>The height of the hero's chest, at which blows and shots travel.</summary>
    private const float AimHeight = 1.1f;

    private const float BarClearance = 0.9f;
    private const float MarkSize = 0.8f;
    private const float ShadowStrength = 1.6f;
    private const float WideBodyRadius = 1.1f;

    // Dim, because an enemy under steady fire is hardly ever out of its flash.
    private static readonly Color HitFlash = "#a8705c";

    /// <summary>Makes an inactive template of an enemy component. <paramref name="actions"/> adds its skills' clips.</summary>
    public T Embody<T>(
        T enemy,
        Action<AnimatorLayer>? actions = null,
        Func<AnimationClip, AnimationClip>? dressAttack = null
    )
        where T : EnhancedEnemy
    {
        var model = Design.Build(Scale);
        model.Material.RimColor = HitFlash.WithAlpha(0);
        var body = new SceneObject(Kind.ObjectName) { Layer = Layers.Enemy, Tag = Tag.Enemy }.Inactive();
        body.With(
            enemy,
            model,
            CapsuleCollider.Standing(Kind.Radius, MathF.Max(Kind.Height, 2 * Kind.Radius)),
            new Body { Drag = KnockBack.RestingDrag },
            new NavAgent { Radius = Kind.Radius, StoppingDistance = 0.2f },
            new StateManager()
        );

        enemy._skinnedMeshRenderer = model.Owner.FindAll<MeshRenderer>()[0];
        enemy._shadow = body.Add(new BlobShadow { Radius = Kind.Radius * 1.2f, Strength = ShadowStrength });
        enemy._shadow.Color = enemy._shadow.Color.WithAlpha(EnhancedEnemy.ShadowAlpha);
        enemy.vision = body.AddChild(new SceneObject("Vision") { Layer = Layers.EnemyVision })
            .With(new SphereCollider { IsTrigger = true })
            .Add(new EnhancedEnemyVision());
        enemy.MeleePosition = body.AddChild(Point("Melee", AimHeight, 0));
        enemy.ShootPosition = body.AddChild(Point("Muzzle", AimHeight, Kind.Radius));
        enemy.healthBar = EnemyBars.Build(Kind.Height + BarClearance, isWide: Kind.Radius > WideBodyRadius);
        enemy.DieFX = Effects.DeathPuff(Kind.Radius * 1.3f).OnCue();
        body.With(enemy.healthBar, enemy.DieFX);

        var attack = EnemyAttacks.Equip(enemy, Kind, model.Clips);
        var controller = model.Clips.Controller(Kind.Name, layer =>
        {
            layer.Once(EnhancedEnemy.Attack, dressAttack?.Invoke(attack) ?? attack);
            actions?.Invoke(layer);
        });
        body.Add(new Animator(controller));
        return enemy;
    }

    /// <summary>Hangs a picture of what it carries over its head.</summary>
    public void Mark(EnhancedEnemy enemy, Sprite picture)
    {
        var icon = new SpriteRenderer { Sprite = picture, Height = MarkSize };
        enemy.gemIcon = enemy.Owner.AddChild(Point("Carries", Kind.Height + MarkSize / 2, 0));
        enemy.gemIcon.With(icon, new EnemySpecialCurrenciesDisplay());
        enemy.healthBar.Owner.LocalPosition += Vector3.Up * MarkSize;
    }

    private static SceneObject Point(string name, float height, float ahead) =>
        new(name) { LocalPosition = new Vector3(0, height, ahead) };
}
