namespace Vorhelm.Game;

/// <summary>The scripted chapter that new players start in.</summary>
[Pending]
public class QuickChapWorldIntroManager : Manager<QuickChapWorldIntroManager>
{
    public bool isQuickChapRunning;

    public static bool IsPendingForSession => false;

    public bool IsRunning => isQuickChapRunning;

    public void TryStartQuickChapIfNeeded() => TutorialData.Instance.isCompletedQuickChapWorldIntro = true;

    public void ClearStateBackup() { }

    public void HandlePlayerDeathInQuickChap(bool retryAtOnce, SceneObject? killer) { }

    public void HandlePlayerHealthZeroInQuickChap(SceneObject? killer) { }

    public void OnPlayerDeathAnimationEvent_QuickChapRetry() { }
}
