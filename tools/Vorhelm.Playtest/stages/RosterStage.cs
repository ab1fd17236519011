namespace Vorhelm.Playtest;

/// <summary>The heroes of the prepared saves: late in the game the hero screen is open, with a few to choose from.</summary>
internal sealed class RosterStage : StagePart
{
    public override void Late()
    {
        TutorialData.Instance.unlockSkinBtn = true;
        TutorialData.Instance.Save();
        foreach (var hero in (int[])[ContentIds.Heroes.Rei, ContentIds.Heroes.LoginReward])
            SkinData.Instance.skinID[hero].isBuy = true;

        SkinData.Instance.Save();
    }
}
