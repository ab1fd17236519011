/*
 * Pays a completed mission and hands out the heroes that chains recruit. GetReward marks the
 * mission Rewarded, sends its rewards through Pay, saves, and lets CheckSideMission choose what
 * comes next. GrantHeroesOfFinishedChains is the other way in: Init calls it to unlock the heroes
 * of chains already stored as finished.
 */
namespace Vorhelm.Game;

// Paying a mission, and the heroes that the chains recruit.
public partial class SideMissionManager
{
    private const int CrystalsForOwnedHero = 100;

    /// <summary>What the reward screen calls a hero, by hero number.</summary>
    private static readonly string[] HeroNames =
    [
        "Aria",
        "Rei",
        "Nyx",
        "Leona",
        "Rei",
        "Aria",
        "Vavavi",
        "Enka",
        "Juno",
        "Lyra",
        "Nyx",
        "Leona",
    ];

    /// <summary>Pays the current mission if it is complete, and moves on.</summary>
    public void GetReward()
    {
        // Must come before CheckSideMission, which replaces the currentMissionID that the event
        // name is built from.
        ReportMoment("End");
        if (Current is { } mission && StatusOf(currentMissionID) == MissionStatus.Complete)
        {
            // Marked before paying, so that a further call no longer finds the mission Complete
            // and does not pay it twice.
            SetStatusMission(currentMissionID, MissionStatus.Rewarded);
            mission.currency.ForEach(reward => Pay(reward, mission.canShowPopupReward));
        }

        Save();
        DataManager.SaveAllDataToCloud(false).Forget();
        CheckSideMission();
    }

    /// <summary>
    /// Crystals shown on the reward panel do not go through reward.Pay() as well.
    /// </summary>
    private static void Pay(MissionReward reward, bool presentsCrystals)
    {
        if (reward.Type == MissionRewardType.SkinCharacter)
            Recruit((int)reward.number);
        else if (reward.Type == MissionRewardType.Crystal && presentsCrystals)
            PresentCrystals((int)reward.number);
        else
            reward.Pay();
        reward.FlyToCounter();
    }

    private static void PresentCrystals(int amount)
    {
        UiRewardPanelShop.Current.InitRwVorhelmium(amount);
        UiRewardPanelShop.Current.Open();
    }

    private static void Recruit(int hero)
    {
        if (SkinManager.Instance.CheckSkinIDAvailabel(hero))
        {
            new MissionReward(MissionRewardType.Crystal, CrystalsForOwnedHero).Pay();
            return;
        }

        SkinManager.Instance.UnlockSkin(hero);
        TutorialData.Instance.unlockSkinBtn = true;
        TutorialData.Instance.Save();

        // Numbers 0 to 11 have a name. A number outside that range gives null, and the panel then
        // shows the icon of hero 0 with an empty name.
        var name = HeroNames.ElementAtOrDefault(hero);
        UiRewardPanelShop.Current.InitRwHero(FunctionManager.Instance.GetHeroIcon(name is null ? 0 : hero), name ?? "");
        UiRewardPanelShop.Current.Open();
    }

    private static void GrantHeroesOfFinishedChains()
    {
        // The position in QuestHeroes is cast to an NPC, so that table must keep the order of the
        // enum.
        foreach (var (npc, recruit) in UiPanelFreeSkin.QuestHeroes.Index())
        {
            if (!IsFinished((NPC)npc))
                continue;

            SkinManager.Instance.UnlockSkin(recruit.Hero);
            TutorialData.Instance.unlockSkinBtn = true;
        }
    }
}
