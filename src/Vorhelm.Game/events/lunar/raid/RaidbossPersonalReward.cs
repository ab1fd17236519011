namespace Vorhelm.Game;

/// <summary>A reward for reaching a raid score.</summary>
[Pending]
public class RaidbossPersonalReward
{
    public string scoreRequire = "";
}
