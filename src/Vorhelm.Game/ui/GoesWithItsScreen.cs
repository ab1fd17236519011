namespace Vorhelm.Game;

/// <summary>
/// Takes a banner away once the screens it came up over have all closed, or another has come up over them: what it
/// announces was done there, and it must not stand over the next screen. A popup of theirs may close under it.
/// </summary>
public sealed class GoesWithItsScreen : Component
{
    private readonly HashSet<SceneObject> raisedOver = [];
    private readonly List<SceneObject> open = [];

    protected override void OnEnabled()
    {
        raisedOver.Clear();
        raisedOver.UnionWith(OpenScreens());
    }

    protected override void LateTick()
    {
        var anyLeft = false;
        foreach (var screen in OpenScreens())
        {
            if (!raisedOver.Contains(screen))
            {
                SetActive(false);
                return;
            }

            anyLeft = true;
        }

        if (!anyLeft && raisedOver.Count > 0)
            SetActive(false);
    }

    /// <summary>The open screens and popups in the layers under the banner's own.</summary>
    private List<SceneObject> OpenScreens()
    {
        open.Clear();
        var layer = Owner;
        while (layer.Parent is Widget parent && parent.Parent is Widget)
            layer = parent;
        if (layer.Parent is not { } root)
            return open;

        var layers = root.Children;
        for (int at = 0; at < layers.Count && layers[at] != layer; at++)
        {
            if (!layers[at].ActiveSelf)
                continue;
            var screens = layers[at].Children;
            for (int index = 0; index < screens.Count; index++)
            {
                if (screens[index].ActiveSelf && screens[index].Find<UIPanel>() != null)
                    open.Add(screens[index]);
            }
        }

        return open;
    }
}
