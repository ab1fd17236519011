namespace Vorhelm.Content;

/// <summary>Adds the NightFall mode to a scene.</summary>
[Pending]
public static class NightFallFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new NightFallMode());
        scene.Ui.nightFallMode = scene.Popup(new NightFallModePopup());
        scene.Ui.challengePopup = scene.Popup(new ChallengePopup());
    }
}
