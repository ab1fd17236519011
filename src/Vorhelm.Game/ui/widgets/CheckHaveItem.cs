namespace Vorhelm.Game;

/// <summary>Tells whether a holder shows anything.</summary>
public sealed class CheckHaveItem : Component
{
    public SceneObject holderItem = null!;

    public bool Check() => holderItem.Children.Any(item => item.ActiveSelf);
}
