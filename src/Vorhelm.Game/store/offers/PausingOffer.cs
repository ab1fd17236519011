namespace Vorhelm.Game;

/// <summary>An offer that pauses play. Closed over the shop or another paused screen, it leaves play paused.</summary>
public abstract class PausingOffer : UIPanel
{
    private bool wasPaused;

    public override void Open()
    {
        if (!ActiveSelf)
            wasPaused = GameplayManager.Instance.isPause;
        GameplayManager.Instance.isPause = true;
        base.Open();
    }

    public override void Close()
    {
        if (ActiveSelf && !wasPaused)
            GameplayManager.Instance.isPause = false;
        base.Close();
    }
}
