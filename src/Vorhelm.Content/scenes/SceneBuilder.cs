namespace Vorhelm.Content;

/// <summary>
/// A playable scene while its features are added. Nothing in it is live yet: no hook has run and no manager has an
/// <c>Instance</c>, so builders hand each other references through this object.
/// </summary>
public sealed class SceneBuilder
{
    public SceneBuilder(Scene scene, GameplayManager game, UIManager ui)
    {
        Scene = scene;
        Managers = scene.Add(new SceneObject("Managers"));
        World = scene.Add(new SceneObject("World"));
        Heroes = scene.Add(new SceneObject("Heroes"));
        Game = Manager(game);

        var canvas = scene.Add(Canvas.OnScreen("UI"));
        Ui = canvas.Add(ui);
        HudLayer = canvas.AddChild(new Widget("Hud").Fill());
        ScreenLayer = canvas.AddChild(new Widget("Screens").Fill());
        PopupLayer = canvas.AddChild(new Widget("Popups").Fill());
        OverlayLayer = canvas.AddChild(new Widget("Overlays").Fill());
    }

    public Scene Scene { get; }

    /// <summary>The lunar challenge's scene, whose features put the mode's own classes where the world has its own.</summary>
    public bool IsChallenge { get; init; }

    public GameplayManager Game { get; }

    public UIManager Ui { get; }

    public SceneObject Managers { get; }

    /// <summary>The root of the maps and of whatever else stands in 3D.</summary>
    public SceneObject World { get; }

    /// <summary>The world maps by id, once the world feature has added them.</summary>
    public List<MapSite> Worlds { get; } = [];

    public SceneObject Heroes { get; }

    public Widget HudLayer { get; }

    public Widget ScreenLayer { get; }

    public Widget PopupLayer { get; }

    public Widget OverlayLayer { get; }

    /// <summary>Adds a manager, on an object of its own unless it already has one.</summary>
    public T Manager<T>(T manager)
        where T : Component
    {
        Managers.AddChild(manager.Owner ?? new SceneObject(typeof(T).Name).With(manager));
        return manager;
    }

    /// <summary>Adds a part of the HUD, shown from the start and under every screen.</summary>
    public T Hud<T>(T part)
        where T : Component
    {
        HudLayer.AddChild(WidgetOf(part));
        return part;
    }

    /// <summary>Adds a closed full screen.</summary>
    public T Screen<T>(T screen)
        where T : Component => AddClosed(ScreenLayer, screen);

    /// <summary>Adds a closed popup, which opens above every screen.</summary>
    public T Popup<T>(T popup)
        where T : Component => AddClosed(PopupLayer, popup);

    /// <summary>Adds a closed toast, banner or reward, which opens above every popup.</summary>
    public T Overlay<T>(T overlay)
        where T : Component => AddClosed(OverlayLayer, overlay);

    /// <summary>A component that an earlier feature added.</summary>
    public T Get<T>()
        where T : class =>
        Scene.Root.FindInChildren<T>()
        ?? throw new InvalidOperationException($"No feature has added a {typeof(T).Name} yet.");

    private static T AddClosed<T>(Widget layer, T panel)
        where T : Component
    {
        layer.AddChild(WidgetOf(panel).Inactive()).Add(new FrontWhenShown());
        return panel;
    }

    private static SceneObject WidgetOf(Component part) =>
        part.Owner ?? new Widget(part.GetType().Name).Fill().Add(part).Owner;
}
