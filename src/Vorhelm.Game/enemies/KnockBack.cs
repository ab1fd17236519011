namespace Vorhelm.Game;

/// <summary>Hands an enemy from its agent to its body for a moment, and back.</summary>
public static class KnockBack
{
    public const float Seconds = 0.25f;

    /// <summary>The drag that stops a body at once.</summary>
    public const float RestingDrag = 200;

    private const float ImpulsePerPoint = 2;
    private const float WayBackToMesh = 5;

    public static void Start(Body body, NavAgent agent, float knockback)
    {
        body.Velocity = Vector3.Zero;
        ThrowFromHero(body, agent, ImpulsePerPoint * knockback, drag: 0);
    }

    public static void ThrowFromHero(Body body, NavAgent agent, float impulse, float drag)
    {
        body.Drag = drag;
        agent.Enabled = false;
        body.AddImpulse((body.Position - GameplayManager.Instance.CurrentPlayer.Position).Normalized * impulse);
    }

    public static void Recover(Body body, NavAgent agent)
    {
        if (!agent.IsOnMesh && Navigation.TryNearest(agent.Position, WayBackToMesh, out var ground))
            agent.Position = ground;
        agent.Enabled = true;
        body.Drag = RestingDrag;
        body.Velocity = Vector3.Zero;
    }
}
