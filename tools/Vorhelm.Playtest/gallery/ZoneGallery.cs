namespace Vorhelm.Playtest;

/// <summary>The land of every zone from the angle of play, at each landmark, and every world's map.</summary>
internal sealed class ZoneGallery : IGallery
{
    private const float CameraDistance = 30;
    private const float FieldOfView = 52;

    public IEnumerable<Exhibit> Exhibits =>
        MapPlan.Worlds.SelectMany(world =>
            world
                .All(Landmarks.Kind)
                .Select(mark => new Exhibit($"{world.Name}-{mark.Area.Zone.Number}-{mark["model"].Text}", game =>
                    Show(game, world, Vector3.Lerp(mark.Area.Center, mark.Position, 0.55f))
                ))
                .Append(Exhibit.Widgets($"{world.Name}-map", () => MapOf(world)))
        );

    /// <summary>Launches an empty game with one map in it, and returns the camera that looks at a point of it.</summary>
    internal static SceneObject Show(Playthrough game, MapPlan map, Vector3 focus)
    {
        var camera = new SceneObject("Camera").With(new Camera { FieldOfView = FieldOfView });
        Aim(camera, focus);
        game.LaunchEmpty();
        Runtime.Invoke(() =>
        {
            Scenes.Add(new MapSite(map).Root);
            Scenes.Add(camera);
        });
        game.Wait(0.1f);
        return camera;
    }

    internal static void Aim(SceneObject camera, Vector3 focus)
    {
        var rotation = Quaternion.Euler(55, 0, 0);
        camera.SetPose(focus - rotation * Vector3.Forward * CameraDistance, rotation);
    }

    private static Widget MapOf(MapPlan world)
    {
        var sprite = new MapPicture(world).Sprite;
        return new Widget("Map").Sized(sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite });
    }
}
