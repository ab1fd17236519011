/*
 * Runs the fairy's appearance scene and opens the boss pass for a hero who stops at her. ShowUp
 * enters the scene state and starts the timeline, whose Stopped event, hooked up in OnCreated,
 * leaves that state again.
 */
namespace Vorhelm.Game;

/// <summary>The fairy beside the altar, who opens the boss pass for a hero who stops by her.</summary>
public class Fairy : ScreenTrigger
{
    private const int ScenePriority = 10;

    public int ObjectID;
    public required Animator animator;
    public required TimelinePlayer director;
    public required VirtualCamera fairyCamera;
    public required SceneObject fairyChar;
    public required SceneObject excexclamation;
    public required Collider trigger;

    /// <summary>The fairy of the current world.</summary>
    public static Fairy Instance => GameplayManager.Instance.currentWorld.fairy;

    /// <summary>
    /// The mark stays hidden while the tutorial arrow shows, even with a notice pending. Nothing
    /// here polls, so it changes only when this is called.
    /// </summary>
    public void CheckBossPassNotice() =>
        excexclamation.SetActive(
            BossPassManager.Instance.CheckNotiBossPass() && !TutorialManager.Instance.ArrowTutorial.ActiveSelf
        );

    /// <summary>Plays her first appearance.</summary>
    public void ShowUp()
    {
        SetInScene(true);
        director.Play();
    }

    public void OnTimelineStopped(TimelinePlayer stopped) => SetInScene(false);

    protected override void OnCreated() => director.Stopped += OnTimelineStopped;

    protected override void OnHeroEntered()
    {
        Observer.Instance.Notify(EventName.Misson_ReachObject, ObjectID);
        base.OnHeroEntered();
    }

    protected override void OpenScreen()
    {
        UIManager.Instance.uiPanelBossPass.Open();
        FirebaseManager.Instance.LogEventWithOneParam("Feature_Bosspass_Open_Fairy");
    }

    /// <summary>
    /// Writes both values of each setting, so leaving the scene undoes what entering it did. The
    /// trigger is off meanwhile, which keeps the boss pass from opening mid-scene.
    /// </summary>
    private void SetInScene(bool inScene)
    {
        trigger.Enabled = !inScene;
        CargoManager.Present?.baseCG.Alpha = inScene ? 0 : 1;
        fairyCamera.Follow = inScene ? fairyChar : null;
        fairyCamera.Priority = inScene ? ScenePriority : 0;
    }
}
