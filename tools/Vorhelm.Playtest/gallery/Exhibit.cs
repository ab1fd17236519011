namespace Vorhelm.Playtest;

/// <summary>One picture of the gallery: <paramref name="Arrange"/> launches the game and brings the subject into view.</summary>
public sealed record Exhibit(string Name, Action<Playthrough> Arrange)
{
    /// <summary>Whether it shows screens or the HUD, which the layout lint then looks at.</summary>
    public bool ShowsScreens { get; init; }

    /// <summary>
    /// Whether toasts and banners move about in it as screens open and close: the lint then plays it in every window
    /// that it looks at, each from its launch, and follows the notices from frame to frame in each.
    /// </summary>
    public bool MovesNotices { get; init; }

    /// <summary>
    /// Whether the lint follows only its toasts and banners, every frame and four times a second, as for a long stretch
    /// of play whose other screens have exhibits of their own.
    /// </summary>
    public bool FollowsNoticesOnly { get; init; }

    private const int SquareSide = 480;
    private const float FieldOfView = 30;

    /// <summary>A model on its own, seen from the front and fitted to the picture.</summary>
    public static Exhibit Model(string name, Func<SceneObject> build, float seconds = 0.2f) =>
        OnStage(name, build, seconds, subject =>
        {
            var bounds = BoundsOf(subject);
            var distance = bounds.Size.Length() * 0.45f / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
            AddCamera(bounds.Center, Quaternion.Euler(22, 205, 0), distance);
        });

    /// <summary>An effect some seconds after it began, from the angle of play, in a view about so many units across.</summary>
    public static Exhibit Effect(string name, Func<SceneObject> build, float seconds = 0.25f, float across = 10) =>
        OnStage(name, build, seconds, _ =>
            AddCamera(Vector3.Up, Quaternion.Euler(55, 0, 0), across / 2 / MathF.Tan(FieldOfView / 2 * Maths.ToRadians))
        );

    /// <summary>Widgets on an otherwise empty screen.</summary>
    public static Exhibit Widgets(string name, Func<Widget> build) => new(name, game =>
        {
            game.LaunchEmpty();
            Runtime.Invoke(() => Scenes.Add(Canvas.OnScreen(name).With(build())).Children[0].SetActive(true));
            game.Wait(1);
        }) { ShowsScreens = true };

    /// <summary>The real game, from a prepared save, after a script has opened a screen or gone to a place.</summary>
    public static Exhibit Screen(string name, string script, string stage = "early") => new(name, game =>
        {
            game.StartFrom(stage);
            new Script(game, Console.Out).Play($"wait 3\n{script}\nwait 1", name);
        }) { ShowsScreens = true };

    private static Exhibit OnStage(string name, Func<SceneObject> build, float seconds, Action<SceneObject> frame) =>
        new(name, game =>
        {
            game.LaunchEmpty();
            game.Resize(SquareSide, SquareSide);
            Runtime.Invoke(() =>
            {
                Scenes.Add(new SceneObject("Floor").With(new MeshRenderer(Floor)));
                var subject = Scenes.Add(build());
                subject.SetActive(true);
                frame(subject);
            });
            game.Wait(seconds);
        });

    private static Mesh Floor { get; } =
        new(
            new MeshData(
                [new(-90, -0.02f, -90), new(-90, -0.02f, 90), new(90, -0.02f, 90), new(90, -0.02f, -90)],
                [.. Enumerable.Repeat(Vector3.Up, 4)],
                [.. Enumerable.Repeat(Color.Hex("#6f9a62"), 4)],
                [0, 1, 2, 0, 2, 3]
            )
        );

    private static Bounds BoundsOf(SceneObject subject) =>
        Bounds.Of([
            .. from renderer in subject.FindAll<MeshRenderer>()
            where renderer.IsLive
            from vertex in renderer.Mesh.Data.Positions
            select renderer.Owner.ToWorld(vertex),
        ]);

    private static void AddCamera(Vector3 focus, Quaternion rotation, float distance) =>
        Scenes.Add(
            new SceneObject("Camera")
            {
                Position = focus - rotation * Vector3.Forward * distance,
                Rotation = rotation,
            }.With(new Camera { FieldOfView = FieldOfView })
        );
}
