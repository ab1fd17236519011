/*
 * Assembles a boss from the hero Irsa's model: the figure first, then the animator, then the
 * Raidboss component that points at both, and activation last.
 */
namespace Vorhelm.Content;

/// <summary>The boss that stands in the raid's arena.</summary>
internal static class RaidArenaBoss
{
    private const float Scale = 1.6f;
    private const float Radius = 1.3f;
    private const float Height = 4;
    private const float ChaseSpeed = 6;

    public static SceneObject Build()
    {
        var model = HeroModels.Design(ContentIds.Heroes.Irsa).BuildContoured(Scale);
        var body = EnemyFigure.Body("Raidboss", model, Radius, Height);
        // The end of the intro calls AssignTarget by name; without this event the intro would give
        // the boss no target.
        var intro = model.Clips.Roar.OnEnd(nameof(Raidboss.AssignTarget));
        var anim = body.Add(
            new Animator(model.Clips.Controller("Raidboss", layer => layer.Once(Raidboss.IntroTrigger, intro)))
        );
        body.Add(
            new Raidboss
            {
                speed = ChaseSpeed,
                coll = body.Get<Collider>(),
                rb = body.Get<Body>(),
                navMeshAgent = body.Get<NavAgent>(),
                anim = anim,
            }
        );
        // Activated only now, when the references above are set.
        body.SetActive(true);
        return body;
    }
}
