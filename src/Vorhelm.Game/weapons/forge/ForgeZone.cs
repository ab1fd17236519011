namespace Vorhelm.Game;

/// <summary>The forge building, which opens the forge screen once per visit when the hero stops at it.</summary>
public sealed class ForgeZone : StandStillTrigger
{
    private const float SpawnSeconds = 0.5f;

    public required Text txtNumberGacha;
    public SceneObject? notice_Upgrade;
    public bool isGachaPanelOn = true;

    // A hero who is put here by the start-up has not come to visit.
    private bool isHeroSpawning;

    public void Init()
    {
        SetNumberGacha(GachaManager.Instance.gachaUsed, GachaManager.Instance.FusesNeeded);
        isHeroSpawning = true;
        FunctionManager.Instance.DelayFunction(SpawnSeconds, () => isHeroSpawning = false);
    }

    public void SetNumberGacha(int number, int max) => txtNumberGacha.Value = $"{number}/{max}";

    public void NoticeUpGrade(bool on) => notice_Upgrade?.SetActive(on);

    protected override void OnHeroEntered() => isGachaPanelOn = isHeroSpawning;

    protected override void OnHeroLeft() => isGachaPanelOn = false;

    protected override void OnHeroStands()
    {
        var missions = MissionManager.Instance;
        if (isGachaPanelOn || missions.MissionID <= missions.level_Tutorial_SelectWeapon + 1)
            return;

        isGachaPanelOn = true;

        // A hero who was stopped by another screen opening did not mean to stop here.
        if (!GameplayManager.Instance.isPause)
            UIManager.Instance.OpenGachaPanel();
    }
}
