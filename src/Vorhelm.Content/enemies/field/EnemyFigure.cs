namespace Vorhelm.Content;

/// <summary>A model with the measures and the plain attack of a kind: all that it takes to make an enemy's template.</summary>
internal sealed record EnemyFigure(EnemyKind Kind, ModelDesign Design, float Scale = 1)
{
    /// <summary>The height of the hero's chest, at which blows and shots travel.</summary>
    private const float AimHeight = 1.1f;

    public const float BarClearance = 0.9f;
    private const float MarkSize = 0.8f;
    private const float ShadowStrength = 1.6f;
    private const float WideBodyRadius = 1.1f;

    // Dim, because an enemy under steady fire is hardly ever out of its flash.
    private static readonly Color HitFlash = "#a8705c";

    private bool IsWide => Kind.Radius > WideBodyRadius;

    // Seen from above, the back of a wide body rises past its head, so its bar needs more room.
    private float BarHeight => Kind.Height + BarClearance + (IsWide ? Kind.Radius * 1.4f : 0);

    /// <summary>The inactive object of any enemy: its model, and what it needs to stand, walk and be hit.</summary>
    public static SceneObject Body(string name, CharacterModel model, float radius, float height)
    {
        model.Material.RimColor = HitFlash.WithAlpha(0);
        var shadow = new BlobShadow { Radius = radius * 1.2f, Strength = ShadowStrength };
        shadow.Color = shadow.Color.WithAlpha(EnhancedEnemy.ShadowAlpha);
        return new SceneObject(name) { Layer = Layers.Enemy, Tag = Tag.Enemy }
            .Inactive()
            .With(
                model,
                CapsuleCollider.Standing(radius, MathF.Max(height, 2 * radius)),
                new Body { Drag = KnockBack.RestingDrag },
                new NavAgent { Radius = radius, StoppingDistance = 0.2f },
                new StateManager(),
                shadow
            );
    }

    public static SceneObject AimPoint(string name, float ahead) => Point(name, AimHeight, ahead);

    /// <summary>Makes an inactive template of an enemy component. <paramref name="actions"/> adds its skills' clips.</summary>
    public T Embody<T>(
        T enemy,
        Action<AnimatorLayer>? actions = null,
        Func<AnimationClip, AnimationClip>? dressAttack = null
    )
        where T : EnhancedEnemy
    {
        var model = Design.BuildContoured(Scale);
        var body = Body(Kind.ObjectName, model, Kind.Radius, Kind.Height).With(enemy);

        enemy._skinnedMeshRenderer = model.Owner.FindAll<MeshRenderer>()[0];
        enemy._shadow = body.Get<BlobShadow>();
        enemy.vision = body.AddChild(new SceneObject("Vision") { Layer = Layers.EnemyVision })
            .With(new SphereCollider { IsTrigger = true })
            .Add(new EnhancedEnemyVision());
        enemy.MeleePosition = body.AddChild(AimPoint("Melee", 0));
        enemy.ShootPosition = body.AddChild(AimPoint("Muzzle", Kind.Radius));
        enemy.healthBar = EnemyBars.Build(BarHeight, IsWide);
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
