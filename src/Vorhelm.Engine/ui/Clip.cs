namespace Vorhelm.Engine;

/// <summary>Hides whatever of a widget's descendants lies outside its rectangle, from the eye and the pointer.</summary>
public sealed class Clip : WidgetComponent;
