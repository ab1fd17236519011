namespace Vorhelm.Engine;

/// <summary>
/// What a stage's camera sees, drawn anew in every frame in which it is shown: a model or particles in a widget, a video.
/// Like any sprite it is shared by copies, so a copied stage needs a picture of its own.
/// </summary>
public sealed class LivePicture(string name, Stage stage) : RenderedSprite(name)
{
    private static readonly SceneObject nothing = new("Nothing");

    public override Atmosphere Compose(DrawQueue queue)
    {
        var aspect = Resolution.X / Resolution.Y;
        if (stage == null)
        {
            queue.Collect(new CameraView(Vector3.Zero, Quaternion.Identity, aspect), nothing);
            return Atmosphere.Studio;
        }

        queue.Collect(stage.Camera.View(aspect), stage.Owner);
        return stage.Light;
    }
}
