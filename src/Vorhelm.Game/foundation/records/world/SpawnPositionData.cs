namespace Vorhelm.Game;

/// <summary>Where and with what health the hero reappears.</summary>
public sealed class SpawnPositionData() : SaveRecord<SpawnPositionData>(SaveKey.SpawnPosition)
{
    public SpawnPositionID spawnPositionID = new();

    // The lunar challenge's hero must never overwrite the position in the world.
    protected override bool MayWrite => base.MayWrite && LNYChallengeManager.Present == null;
}

/// <summary>The hero at the last save.</summary>
public sealed class SpawnPositionID
{
    public Vector3 lastPosition;
    public int lastBaseID;
    public float lastHP;
}
