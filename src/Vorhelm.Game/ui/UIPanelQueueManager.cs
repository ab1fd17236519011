namespace Vorhelm.Game;

/// <summary>Shows queued popups one after another.</summary>
[Pending]
public class UIPanelQueueManager : Manager<UIPanelQueueManager>
{
    public void Enqueue(UIPanel panel) { }
}
