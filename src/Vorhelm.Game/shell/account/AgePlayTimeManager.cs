namespace Vorhelm.Game;

/// <summary>Applies the play-time rules for minors.</summary>
[Pending]
public class AgePlayTimeManager : Manager<AgePlayTimeManager>
{
    public void Init() { }
}
