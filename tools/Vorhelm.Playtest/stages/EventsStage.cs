namespace Vorhelm.Playtest;

/// <summary>
/// Inside the lunar and Christmas events: the realm's way open, a name for the raid's ranking and its first difficulty
/// won, a few dig stages cleared with pickaxes to spare, and today's gifts of both calendars still to take.
/// </summary>
internal sealed class EventsStage : StagePart
{
    private const int DigStagesCleared = 3;

    public override void Events()
    {
        BossesData.Instance.bossesInfos[LunarEventStartBoss].killCount = 1;
        BossesData.Instance.Save();

        SettingData.Instance.userName = "Mooncake";
        SettingData.Instance.isCompleteLunarTutor = true;
        SettingData.Instance.isclaimToday = false;
        SettingData.Instance.Save();

        var raid = RaidbossData.Instance;
        raid.dailyAttempt = RaidbossData.AttemptsPerDay;
        raid.isCompleteTutor = true;
        raid.raidbossDifficultyDatas[0].isClear = true;
        raid.Save();
        // What that win paid.
        var first = raid.raidbossDifficultyDatas[0];
        CurrencyManager.Instance.AddCurrency(CurrencyType.Lotus, first.raidCurrency);
        CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, first.vorhelmium);

        XmasPassData.Instance.isFirstTime = false;
        XmasPassData.Instance.Save();
        XmasPassManager.Instance.UpdateStagesCleared(DigStagesCleared);
        CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.PickAxe, 400);
        CurrencyManager.Instance.SetNumberCurrency(
            (int)CurrencyType.Energy,
            LunarEnergyManager.Instance.GetMaxEnergy()
        );
    }

    private static int LunarEventStartBoss => GameServiceManager.Instance.LunarEvent_BossID_Start;
}
