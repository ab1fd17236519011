namespace Vorhelm.Game;

/// <summary>The spot before the mirror: it opens the challenge popup once per stay.</summary>
public sealed class ChallengeModeInteractive : ScreenTrigger
{
    protected override void OpenScreen() => UIManager.Instance.challengePopup.Open();
}
