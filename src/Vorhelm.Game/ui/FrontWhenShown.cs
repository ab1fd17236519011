namespace Vorhelm.Game;

/// <summary>Puts its widget in front of its siblings whenever it is shown, so the screen opened last is on top.</summary>
public sealed class FrontWhenShown : Component
{
    protected override void OnEnabled() => Owner.MoveToLastSibling();
}
