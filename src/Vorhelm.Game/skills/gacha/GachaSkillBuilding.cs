namespace Vorhelm.Game;

/// <summary>The shrine that a rescued soul wakes, which opens the skill gacha.</summary>
public class GachaSkillBuilding : Manager<GachaSkillBuilding>
{
    public required TimelinePlayer director;

    /// <summary>The glow of the woken shrine.</summary>
    public required SceneObject soul;

    public void ActiveGachaSkillBuilding(object? data)
    {
        if (GachaSkillManager.Instance.IsUnlockFeature)
            return;

        // Saved before the scene, or a player who quits during it would be left without skills.
        GachaSkillManager.Instance.IsUnlockFeature = true;
        soul.SetActive(true);
        ShowControls(false);
        GameplayManager.Instance.joystick.Reset();
        director.Play();
    }

    public void TriggerTutorial()
    {
        MissionManager.Instance.smallSoul.SetActive(false);
        GachaSkillManager.Instance.IsUnlockFeature = true;
        TutorialManager.Instance.SolveUnlockGachaSkill(0);
    }

    protected override void OnStarted() => Observer.Instance.AddObserver(EventName.Rescue, ActiveGachaSkillBuilding);

    protected override void OnEnabled() => director.Stopped += OnTimelineStopped;

    protected override void OnDisabled() => director.Stopped -= OnTimelineStopped;

    protected override void OnDestroyed() =>
        Observer.Present?.RemoveObserver(EventName.Rescue, ActiveGachaSkillBuilding);

    private static void ShowControls(bool show)
    {
        GameplayManager.Instance.CurrentPlayer.invincible = !show;
        GameplayManager.Instance.joystick.SetActive(show);
        UIManager.Instance.GameplayPanel.HideCanvas(show);
        CargoManager.Instance.baseCG.Alpha = show ? 1 : 0;
    }

    private void OnTimelineStopped(TimelinePlayer stopped)
    {
        ShowControls(true);
        TriggerTutorial();
    }
}
