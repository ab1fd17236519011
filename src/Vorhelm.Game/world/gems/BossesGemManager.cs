namespace Vorhelm.Game;

/// <summary>The boss gems and their way to the altar.</summary>
[Pending]
public class BossesGemManager : Manager<BossesGemManager>
{
    public BossGemObject? currentBossGem;
    public List<BossGemObject> bossGemObjects = [];

    public void Init() { }

    public void CheckGem() { }

    public void SpawnObtainGem() { }

    public void ActiveCurrentBossgem() { }
}
