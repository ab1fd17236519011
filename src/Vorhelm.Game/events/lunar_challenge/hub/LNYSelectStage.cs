namespace Vorhelm.Game;

/// <summary>The hub's stage-select trigger: walking into it opens the stage select screen.</summary>
public class LNYSelectStage : HubCircle
{
    public virtual void Open() => ((LNYUIManager)UIManager.Instance).Open_LNYSelectStagePanel();

    protected override void OnHeroArrived() => Open();
}
