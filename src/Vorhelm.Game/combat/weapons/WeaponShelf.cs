namespace Vorhelm.Game;

/// <summary>Where a weapon is shown; each use has templates of its own.</summary>
public enum WeaponUse
{
    Hand,

    /// <summary>In the hand of the hero as the screens show it.</summary>
    Inventory,
    Support,

    /// <summary>A support weapon as the screens show it.</summary>
    Screen,
}

/// <summary>The templates of one use. Each list has one a kind, in the order of <see cref="ContentIds.WeaponKinds.All"/>.</summary>
public sealed class WeaponShelf : Asset
{
    public required IReadOnlyList<IReadOnlyList<SceneObject>> byRarity;

    /// <summary>From ascend stage 1.</summary>
    public IReadOnlyList<IReadOnlyList<SceneObject>> byStage = [];
}

public static class WeaponLists
{
    /// <summary>The template of one kind, found without building the others.</summary>
    public static SceneObject? OfKind(this IReadOnlyList<SceneObject> templates, int idType)
    {
        for (var place = 0; place < templates.Count; place++)
        {
            if (ContentIds.WeaponKinds.All[place] == idType)
                return templates[place];
        }
        return null;
    }
}
