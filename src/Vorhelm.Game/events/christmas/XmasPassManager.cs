namespace Vorhelm.Game;

/// <summary>The Christmas pass.</summary>
[Pending]
public class XmasPassManager : Manager<XmasPassManager>
{
    public void Init() { }

    public bool IsPassActive() => false;

    public TimeSpan GetTimeRemaining() => TimeSpan.Zero;

    public string GetTimeRemainingString() => "Event Ended";
}
