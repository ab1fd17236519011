namespace Vorhelm.Engine;

/// <summary>
/// Moves its object by velocity. It stays upright, stands on the walkable ground, and slides along solids and the
/// ground's border. While an enabled <see cref="NavAgent"/> holds the object, the body leaves it alone.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A move is cut into strides no longer than this, so that nothing thin is jumped.</summary>
    private const float LongestStride = 0.3f;

    /// <summary>A body on the ground follows it down a drop of this much in a stride, instead of falling.</summary>
    private const float StepDown = 0.5f;
    private const float RestingSpeed = 0.01f;

    [NotCopied]
    private Collider? shape;

    [NotCopied]
    private NavAgent? agent;
    private Vector3? lastPosition;
    private float floor;
    private bool isSteered;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the vector's direction.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The share of its velocity that the body loses in a second; 200 stops it at once.</summary>
    public float Drag { get; set; }
    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved only by code.</summary>
    public bool IsKinematic { get; set; }
    public bool IsGrounded { get; private set; }

    /// <summary>Puts the body somewhere, at rest, touching nothing on the way.</summary>
    public void Teleport(Vector3 position)
    {
        Position = position;
        Velocity = Vector3.Zero;
        shape?.Proxy?.SweepFrom = null;
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Puts the body somewhere in place of its next step, so that a scripted jump can cross a gap.</summary>
    public void MovePosition(Vector3 position)
    {
        Owner.Position = position;
        isSteered = true;
    }

    protected override void OnEnabled()
    {
        lastPosition = null;
        PhysicsWorld.Current.Bodies.Add(this);
    }

    protected override void OnDisabled() => PhysicsWorld.Current.Bodies.Remove(this);

    internal void Simulate(PhysicsWorld world, float step)
    {
        if (IsKinematic)
        {
            Velocity = Vector3.Zero;
            return;
        }

        shape ??= Find<Collider>();
        agent ??= Find<NavAgent>();
        Velocity *= MathF.Max(1 - Drag * step, 0);
        if (Velocity.LengthSquared() < RestingSpeed * RestingSpeed)
            Velocity = Vector3.Zero;
        if (AngularVelocity.Length() is var spin and > RestingSpeed)
            Owner.Rotation = Quaternion.CreateFromAxisAngle(AngularVelocity / spin, spin * step) * Owner.Rotation;

        if (isSteered || agent is { IsOnMesh: true })
            Velocity = Velocity with { Y = 0 };
        else
            Travel(world, step);
        isSteered = false;
    }

    private void Travel(PhysicsWorld world, float step)
    {
        var start = Owner.Position;
        if (start != lastPosition)
            (floor, IsGrounded) = (start.Y, false);
        if (UseGravity)
            Velocity -= Vector3.UnitY * (Physics.Gravity * step);

        var area = NavWorld.Current.AreaAt(start);
        var strides = (int)(Velocity.Length() * step / LongestStride) + 1;
        var position = start;
        for (var i = 0; i < strides; i++)
        {
            var next = position + Velocity * (step / strides);
            if (shape is { IsTrigger: false, Proxy: { World: not null } own })
                next = ClearOfSolids(world, own, next, start);
            position = Land(area, area?.KeepInside(position, next) ?? next);
        }

        if (position != start)
            Owner.Position = position;
        lastPosition = Owner.Position;
    }

    /// <summary>Away from any area, the height at which the body was put down serves as the ground.</summary>
    private Vector3 Land(WalkableArea? area, Vector3 position)
    {
        if (!UseGravity)
            return position;
        floor = area?.HeightAt(position) ?? floor;
        IsGrounded = Velocity.Y <= 0 && position.Y <= floor + (IsGrounded ? StepDown : 0);
        if (!IsGrounded)
            return position with { Y = MathF.Max(position.Y, floor) };
        Velocity = Velocity with { Y = 0 };
        return position with { Y = floor };
    }

    private static Vector3 ClearOfSolids(PhysicsWorld world, ColliderProxy own, Vector3 position, Vector3 start)
    {
        var volume = own.Collider.Measure().Moved(position - start);
        var margin = new Vector3(LongestStride, 0, LongestStride);
        var layers = world.Matrix[own.Collider.Owner.Layer];
        var near = world.Near(volume.Min - margin, volume.Max + margin, layers, LayerMask.None);

        // Creatures push first and only so far, so that a crowd cannot squeeze the body through a wall.
        var push = Vector3.Zero;
        foreach (var other in near)
        {
            if (other.Carrier is not null && !own.SharesCarrierWith(other))
                push += other.Volume.PushOut(volume.Center + push, volume.Girth);
        }
        push = push.ClampLength(LongestStride);

        foreach (var other in near)
        {
            if (other.Carrier is null)
                push += other.Volume.PushOut(volume.Center + push, volume.Girth);
        }
        return position + push;
    }
}
