namespace Vorhelm.Playtest;

/// <summary>Late in the game the Christmas event is open, and today's Christmas gift has been taken already.</summary>
internal sealed class ChristmasStage : StagePart
{
    public override void Late()
    {
        SettingData.Instance.isclaimToday = true;
        SettingData.Instance.loginday_ce = 1;
        SettingData.Instance.Save();
    }
}
