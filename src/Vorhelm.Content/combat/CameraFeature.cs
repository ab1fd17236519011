/*
 * Builds a scene's cameras and wires them to the CameraController that steers them. Build makes a
 * main and a UI camera, each with its own CameraBrain, and three virtual cameras through Shot,
 * groups them under one rig object with the screen cover, and then passes references to them into
 * the controller.
 */
namespace Vorhelm.Content;

/// <summary>Adds the camera rig, the screen cover and the button that skips a look to a scene.</summary>
public static class CameraFeature
{
    private const float FieldOfView = 52;
    /// <summary>
    /// Negative because Shot multiplies it by Vector3.Forward, which puts the camera's offset 25
    /// units back against the forward direction.
    /// </summary>
    private const float PlayZoom = -25;
    private const float FollowDamping = 0.45f;

    // Added to every zoom, so that the longest weapon's range fits across the upright picture.
    private const float Distance = 7;

    public static void Build(SceneBuilder scene)
    {
        var main = new SceneObject("Main camera").With(new Camera { FieldOfView = FieldOfView }).Add(new CameraBrain());
        var uiCamera = new Camera { UiOnly = true, Background = Theme.Ink };
        var ui = new SceneObject("UI camera").With(uiCamera).Inactive().Add(new CameraBrain());
        // Only the player's shot is given a priority here; the other two keep Shot's default of 0
        // and are otherwise built alike.
        var player = Shot("Player camera", CameraController.PlayerPriority);
        var lookat = Shot("Look-at camera");
        var gembase = Shot("Gem base camera");
        var cover = new SceneObject("Cover").Add(new ScreenWipe());
        scene.Scene.Add(
            new SceneObject("Cameras").With(new CameraRigController(), main, ui, player, lookat, gembase, cover)
        );

        var skip = scene.Overlay(
            new Kit().Button("Skip", Tone.Slate, "skip").Named("SkipLook").At(Align.BottomRight, -40, 80)
        );
        var controller = scene.Manager(
            new CameraController
            {
                UIcanvasGroup = scene.Ui.GameplayPanel.baseCG,
                MaingameBrain = main,
                UICameraBrain = ui,
                UIcamera = uiCamera,
                playerCamera = player,
                lookatCamera = lookat,
                gembaseCamera = gembase,
                offset = lookat.Get<CameraOffset>(),
                offset_playercam = player.Get<CameraOffset>(),
                cutscene = cover.Material,
                canvasSkipCamera = skip.Owner,
            }
        );
        // Bound last because each needs the other: the controller takes the button's owner when it
        // is made, and the click handler is a method of the finished controller.
        skip.Button.OnClick.Bind(controller.SkipLookAt);
        scene.Manager(new CameraShake { PlayerCamera = player, FocusCamera = lookat });
    }

    /// <summary>
    /// The offset and the noise are attached with the shot, and Build relies on that when it reads
    /// CameraOffset back from the player and look-at shots.
    /// </summary>
    private static VirtualCamera Shot(string name, int priority = 0) =>
        new SceneObject(name) { LocalEuler = new Vector3(CameraController.Pitch, 0, 0) }
            .With(new CameraOffset { Offset = Vector3.Forward * PlayZoom }, new CameraNoise())
            .Add(
                new VirtualCamera
                {
                    Priority = priority,
                    FieldOfView = FieldOfView,
                    FollowOffset = Vector3.Up,
                    Distance = Distance,
                    Damping = FollowDamping,
                }
            );
}
