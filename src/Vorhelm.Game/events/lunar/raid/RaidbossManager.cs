namespace Vorhelm.Game;

/// <summary>The raid boss's rules.</summary>
[Pending]
public class RaidbossManager : Manager<RaidbossManager>
{
    public List<RaidbossPersonalReward> personalRewardDatas = [];
    public bool isInRaidboss;
    public float currentScore;
    public int stageIndex;
    public int bonusType1;
    public int bonusType2;
    public float bonusPer = 1;

    public void Init() { }

    public void PauseRaid() { }

    public void ResumeRaid() { }
}
