namespace Vorhelm.Game;

/// <summary>The exit of a stage, which shows up when its boss falls and asks whether to finish the stage.</summary>
public class LNYEndPoint : LNYMapObject
{
    public ParticleEffect portal = null!;

    public override void Lock()
    {
        lockState = true;
        portal.Pause();
        SetActive(false);
    }

    public override void Unlock()
    {
        if (!lockState)
            return;

        LNYBanner.Flash(LNYChallengeManager.Instance.gate);
        lockState = false;
        portal.Play();
        SetActive(true);
    }

    public override void DefaultState()
    {
        lockState = lockStateDefault;
        SetActive(!lockState);
        portal.Pause();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tag.Player)
            LNYChallengeManager.Instance.OpenEndStageConfirmation();
    }
}
