namespace Vorhelm.Game;

/// <summary>Says that the feature behind a menu entry has something waiting.</summary>
public sealed class CheckNotiFunctionMenu : Component
{
    public bool haveNotice;
}
