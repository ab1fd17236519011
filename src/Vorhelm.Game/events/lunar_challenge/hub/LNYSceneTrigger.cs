namespace Vorhelm.Game;

/// <summary>The hub's exit, which asks whether to leave the mode.</summary>
public class LNYSceneTrigger : HubCircle
{
    protected override void OnHeroArrived() => LNYChallengeManager.Instance.OpenLeaveConfirmation();
}
