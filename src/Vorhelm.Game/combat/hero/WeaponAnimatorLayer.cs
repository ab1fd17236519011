namespace Vorhelm.Game;

/// <summary>How each step of a weapon's combo is laid over the hero's walk.</summary>
public sealed class WeaponAnimatorLayer : Asset
{
    public required IReadOnlyList<ComboLayer> comboLayers;
}

/// <summary>The animator layer of one combo step, and the axes on which the root and the chest are held square.</summary>
public readonly record struct ComboLayer(
    int animatorLayer,
    RotationAxes freezeRoot = RotationAxes.None,
    RotationAxes freezeChest = RotationAxes.None
)
{
    public bool fixRoot => freezeRoot != RotationAxes.None;

    public bool fixChest => freezeChest != RotationAxes.None;

    public void Constrain(RotationLock root, RotationLock chest)
    {
        (root.Active, root.Axes) = (fixRoot, freezeRoot);
        (chest.Active, chest.Axes) = (fixChest, freezeChest);
    }
}
