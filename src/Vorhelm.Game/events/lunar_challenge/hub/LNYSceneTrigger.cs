namespace Vorhelm.Game;

/// <summary>The hub's exit, which asks whether to leave the mode.</summary>
public class LNYSceneTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tag.Player)
            LNYChallengeManager.Instance.OpenLeaveConfirmation();
    }
}
