namespace Vorhelm.Game;

/// <summary>The lunar challenge mode; present only while its scene runs.</summary>
[Pending]
public class LNYChallengeManager : Manager<LNYChallengeManager>
{
    public bool inBase;

    public void Return() { }
}
