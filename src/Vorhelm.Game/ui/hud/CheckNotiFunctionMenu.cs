namespace Vorhelm.Game;

/// <summary>The notice flag of a menu entry.</summary>
[Pending]
public class CheckNotiFunctionMenu : Component
{
    public bool haveNotice;
}
