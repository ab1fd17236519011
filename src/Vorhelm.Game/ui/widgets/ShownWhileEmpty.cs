namespace Vorhelm.Game;

/// <summary>
/// Shows a stand-in picture for as long as a container shows none of its children, from the first frame on, unless a
/// cover that tells why it is empty, such as a lock, shows instead.
/// </summary>
public sealed class ShownWhileEmpty : Component
{
    public required SceneObject container;
    public required SceneObject standIn;

    /// <summary>While this shows, the container is empty for another reason, and the stand-in stays hidden.</summary>
    public SceneObject? unlessShown;

    protected override void OnEnabled() => Refresh();

    protected override void Tick() => Refresh();

    private void Refresh()
    {
        var isEmpty = unlessShown is not { ActiveSelf: true };
        for (var i = 0; i < container.Children.Count; i++)
            isEmpty &= !container.Children[i].ActiveSelf;
        standIn.SetActive(isEmpty);
    }
}
