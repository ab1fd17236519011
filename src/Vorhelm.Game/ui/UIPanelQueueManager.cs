/*
 * Keeps one panel as current and the others in a first-in, first-out queue. Enqueue opens a panel
 * at once when nothing is current; otherwise the panel waits until OnClosed of the current one
 * frees the slot. A panel must therefore end through UIPanel.Close, or those behind it stay
 * waiting.
 */
namespace Vorhelm.Game;

/// <summary>Shows the panels handed to it one at a time, oldest first.</summary>
public sealed class UIPanelQueueManager : Manager<UIPanelQueueManager>
{
    public bool logDebug;

    private Queue<UIPanel> _queue = new();
    private UIPanel? _current;

    protected override bool SurvivesLoads => true;

    public void Enqueue(UIPanel? panel)
    {
        if (panel == null || panel == _current || _queue.Contains(panel))
            return;

        // Removing the handler first leaves one subscription per panel, so a close is handled
        // once.
        panel.OnClosed -= HandlePanelClosed;
        panel.OnClosed += HandlePanelClosed;
        if (_current == null)
        {
            // Set before opening, so that a panel which closes itself inside Open still counts as
            // current and passes the slot on.
            _current = panel;
            SafeOpen(panel);
            Trace("Open immediately", panel);
        }
        else
        {
            _queue.Enqueue(panel);
            Trace("Enqueue", panel);
        }
    }

    public bool IsShowing(UIPanel panel) => _current != null && panel == _current;

    private static void SafeOpen(UIPanel? panel) => panel.OrNull()?.Open();

    private void HandlePanelClosed(UIPanel panel)
    {
        panel.OnClosed -= HandlePanelClosed;
        if (panel != _current)
        {
            RemoveFromQueue(panel);
            return;
        }

        _current = null;
        DequeueNext();
    }

    private void DequeueNext()
    {
        while (_queue.TryDequeue(out var next))
        {
            // A destroyed panel would not open or close, and so would hold the slot.
            if (next.IsDestroyed)
                continue;

            _current = next;
            SafeOpen(next);
            Trace("Dequeue & open", next);
            return;
        }
    }

    /// <summary>
    /// Queue has no removal from the middle, so it is rebuilt in order: with B and C waiting,
    /// closing B leaves C.
    /// </summary>
    private void RemoveFromQueue(UIPanel panel) =>
        _queue = new(_queue.Where(waiting => waiting != panel && !waiting.IsDestroyed));

    private void Trace(string step, UIPanel panel)
    {
        if (logDebug)
            Log.Info($"[UIPanelQueue] {step}: {panel.Owner.Name}");
    }
}
