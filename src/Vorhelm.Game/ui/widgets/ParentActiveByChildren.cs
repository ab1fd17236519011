namespace Vorhelm.Game;

/// <summary>Shows a parent while one of its children is shown.</summary>
[Pending]
public class ParentActiveByChildren : Component
{
    public void Refresh() { }
}
