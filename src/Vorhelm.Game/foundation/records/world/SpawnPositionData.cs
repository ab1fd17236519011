namespace Vorhelm.Game;

/// <summary>Where and with what health the hero reappears.</summary>
public sealed class SpawnPositionData() : SaveRecord<SpawnPositionData>(SaveKey.SpawnPosition)
{
    // Every world lies well within this distance of the origin.
    private const float FarthestPlace = 100_000;

    public SpawnPositionID spawnPositionID = new();

    // The lunar challenge's hero must never overwrite the position in the world.
    protected override bool MayWrite => base.MayWrite && LNYChallengeManager.Present == null;

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Count(ref spawnPositionID.lastBaseID);
        domain.NotNegative(ref spawnPositionID.lastHP);
        domain.Within(ref spawnPositionID.lastPosition.X, -FarthestPlace, FarthestPlace);
        domain.Within(ref spawnPositionID.lastPosition.Y, -FarthestPlace, FarthestPlace);
        domain.Within(ref spawnPositionID.lastPosition.Z, -FarthestPlace, FarthestPlace);
    }
}

/// <summary>The hero at the last save.</summary>
public sealed class SpawnPositionID
{
    public Vector3 lastPosition;
    public int lastBaseID;
    public float lastHP;
}
