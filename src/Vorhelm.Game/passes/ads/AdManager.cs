namespace Vorhelm.Game;

/// <summary>The rewards that ads pay.</summary>
[Pending]
public class AdManager : Manager<AdManager>
{
    public void GetAdsCourierPet() { }

    public void GetEnrageMode() { }

    public void GetTempCamp() { }

    public void GetAdsCurrency() { }

    public bool ForceSpawnRewardAdsForTutorialByIdType(int idType, int amount) => false;
}
