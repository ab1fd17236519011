namespace Vorhelm.Engine;

/// <summary>Shows the scene from its object's pose.</summary>
public sealed class Camera : Component
{
    private static readonly PerLaunch<List<Camera>> showing = new(() => []);

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height that a parallel view shows, in world units; 0 for a view in perspective.</summary>
    public float ParallelSize { get; set; }

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 200;

    /// <summary>Shows nothing but its background, for screens that cover the world.</summary>
    public bool UiOnly { get; set; }

    /// <summary>What lies behind everything; without one, the sky of the <see cref="Atmosphere"/>.</summary>
    public Color? Background { get; set; }

    /// <summary>Of several enabled cameras the window shows the highest, and of equals the last enabled.</summary>
    public int Order { get; set; }

    /// <summary>The camera that the window shows. A camera on a <see cref="Stage"/> never is.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in showing.Value)
            {
                if (main is null || camera.Order >= main.Order)
                    main = camera;
            }
            return main;
        }
    }

    public CameraView View(float aspect) =>
        new(Owner.Position, Owner.Rotation, aspect)
        {
            FieldOfView = FieldOfView,
            ParallelSize = ParallelSize,
            Near = Near,
            Far = Far,
        };

    /// <summary>
    /// The view that it will show once its brain next moves it, for a window that prepares that view while it shows
    /// something else; null while the brain's shot follows nothing (<see cref="CameraBrain"/>). Without a brain it stays
    /// where it is.
    /// </summary>
    public CameraView? Foresee(float aspect)
    {
        if (Owner.Find<CameraBrain>() is not { } brain)
            return View(aspect);
        if (brain.Foresee() is not { } shot)
            return null;
        return View(aspect) with { Position = shot.Position, Rotation = shot.Rotation, FieldOfView = shot.FieldOfView };
    }

    public Matrix4x4 ViewProjection(float aspect) => View(aspect).ViewProjection;

    /// <inheritdoc cref="CameraView.WorldToViewport"/>
    public Vector3 WorldToViewport(Vector3 point) => View(Screen.Aspect).WorldToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => View(Screen.Aspect).ViewportToWorld(point);

    public bool Sees(Vector3 point) => WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    protected override void OnEnabled()
    {
        if (Owner.FindInParents<Stage>() is null)
            showing.Value.Add(this);
    }

    protected override void OnDisabled() => showing.Value.Remove(this);
}
