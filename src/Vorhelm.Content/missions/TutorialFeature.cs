namespace Vorhelm.Content;

/// <summary>Adds the lessons and their pointing hand to a scene.</summary>
[Pending]
public static class TutorialFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new TutorialManager());
        scene.Ui.tutorialPanel = scene.Ui.Owner.AddChild(Dummy.Of<Canvas>().Widget.Inactive());
        scene.Ui.hand = scene.Ui.Owner.AddChild(Dummy.Of<Canvas>().Widget.Inactive());
        scene.Ui.handChild = scene.Ui.hand.AddChild(Dummy.Of<Canvas>().Widget);
    }
}
