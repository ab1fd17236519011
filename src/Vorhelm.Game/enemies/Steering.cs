namespace Vorhelm.Game;

/// <summary>The small moves that every enemy's states are made of.</summary>
public static class Steering
{
    extension(NavAgent agent)
    {
        public bool HasArrived => agent.IsOnMesh && agent.RemainingDistance <= agent.StoppingDistance;

        public void Resume()
        {
            if (agent.IsOnMesh)
                agent.IsStopped = false;
        }

        /// <summary>Stops it and forgets its path.</summary>
        public void Halt()
        {
            if (!agent.IsOnMesh)
                return;
            agent.IsStopped = true;
            agent.ResetPath();
        }
    }

    /// <summary>One frame of turning on the spot; the higher the sharpness, the quicker.</summary>
    public static void TurnTowards(this SceneObject mover, Vector3 point, float sharpness)
    {
        var direction = (point - mover.Position).Flat.Normalized;
        if (direction != Vector3.Zero)
            mover.Rotation = Maths.Slerp(mover.Rotation, Quaternion.Look(direction), Time.Delta * sharpness);
    }
}
