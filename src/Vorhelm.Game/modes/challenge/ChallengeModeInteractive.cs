namespace Vorhelm.Game;

/// <summary>The spot before the mirror: it opens the challenge popup once per stay.</summary>
public sealed class ChallengeModeInteractive : StandStillTrigger
{
    public bool isPanelOn = true;

    protected override void OnHeroEntered() => isPanelOn = false;

    protected override void OnHeroLeft() => isPanelOn = false;

    protected override void OnHeroStands()
    {
        if (isPanelOn)
            return;

        isPanelOn = true;
        UIManager.Instance.challengePopup.Open();
    }
}
