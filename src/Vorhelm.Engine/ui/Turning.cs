namespace Vorhelm.Engine;

/// <summary>
/// Turns its widget by itself, for ever, as light turns about a prize. What the widget and those within it take of the
/// screen changes from frame to frame while what they are about stands still, so the walk marks them
/// (<see cref="VisibleWidget.Turns"/>).
/// </summary>
public abstract class Turning : Component;
