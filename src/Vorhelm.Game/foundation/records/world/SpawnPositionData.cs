namespace Vorhelm.Game;

/// <summary>Where and with what health the hero reappears.</summary>
public sealed class SpawnPositionData() : SaveRecord<SpawnPositionData>(SaveKey.SpawnPosition)
{
    public SpawnPositionID spawnPositionID = new();

    // The lunar challenge's hero must never overwrite the position in the world.
    protected override bool MayWrite => base.MayWrite && LNYChallengeManager.Present == null;

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Count(ref spawnPositionID.lastBaseID);
        domain.UpTo(ref spawnPositionID.lastHP, RecordLimits.MostHealth);
        domain.Place(ref spawnPositionID.lastPosition);
    }
}

/// <summary>The hero at the last save.</summary>
public sealed class SpawnPositionID
{
    public Vector3 lastPosition;
    public int lastBaseID;
    public float lastHP;
}
