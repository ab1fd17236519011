namespace Vorhelm.Game;

/// <summary>Runs the NightFall waves.</summary>
[Pending]
public class NightFallMode : Manager<NightFallMode>
{
    public bool isInNightFall;
    public Vector3 InitialPosition;
    public float currentWeeklyPoint;
    public NightFall_GameplayUI? nightFall_GameplayUI;

    public void Init() { }

    public void CheckTutorial() { }

    public void HandleTutorial() { }

    public void AddDarkEther(float amount) { }
}
