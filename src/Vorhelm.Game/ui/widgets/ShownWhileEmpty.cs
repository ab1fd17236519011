namespace Vorhelm.Game;

/// <summary>Shows a stand-in picture for as long as a container shows none of its children.</summary>
public sealed class ShownWhileEmpty : Component
{
    public required SceneObject container;
    public required SceneObject standIn;

    protected override void Tick()
    {
        var isEmpty = true;
        for (var i = 0; i < container.Children.Count; i++)
            isEmpty &= !container.Children[i].ActiveSelf;
        standIn.SetActive(isEmpty);
    }
}
