namespace Vorhelm.Game;

/// <summary>A mimic chest and its challenge.</summary>
[Pending]
public class MimicEvent : Component
{
    public void CheckFinishChallenge() { }
}
