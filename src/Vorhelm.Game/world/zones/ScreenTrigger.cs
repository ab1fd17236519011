namespace Vorhelm.Game;

/// <summary>Opens a screen when the hero stands still in it, once a visit.</summary>
public abstract class ScreenTrigger : StandStillTrigger
{
    /// <summary>This visit has had its screen.</summary>
    public bool isPanelOn = true;

    protected abstract void OpenScreen();

    protected override void OnHeroEntered() => isPanelOn = false;

    protected sealed override void OnHeroStands()
    {
        // Any other screen stops the hero too, and this one must not open over it.
        if (isPanelOn || GameplayManager.Instance.isPause)
            return;

        isPanelOn = true;
        OpenScreen();
    }
}
