namespace Vorhelm.Game;

/// <summary>The enrage mode and its cooldown.</summary>
[Pending]
public class EnrageManager : Manager<EnrageManager>
{
    public bool isEnrage;
    public float currentTime;

    public void Init() { }

    public void ActiveEnrage(float time) { }
}
