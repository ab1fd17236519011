namespace Vorhelm.Game;

/// <summary>Fills the air around it with copies of a template, for a clip's event to call.</summary>
public sealed class SwarmSpawner : Component
{
    public required SceneObject agentPrefab;
    public int swarmSize = 50;
    public float spawnRadius = 10;

    public void HandleSpawn()
    {
        for (var i = 0; i < swarmSize; i++)
        {
            var agent = agentPrefab.Copy();
            agent.SetPose(Position + Rng.InsideSphere * spawnRadius, Quaternion.Identity);
            agent.SetActive(true);
        }
    }
}
