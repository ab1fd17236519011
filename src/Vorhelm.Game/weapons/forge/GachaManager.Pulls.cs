/*
 * Makes the forge's pulls: it takes souls, rolls a kind and a rarity, and puts the weapon into the
 * inventory. PullOne and DoGacha10 both count and pay for their pulls and leave the roll to
 * GetNewWeapon, but the batch saves and refreshes once at the end instead of per weapon. The first
 * pulls and two tutorial missions override parts of the roll. Grant serves rewards, which bypass
 * the souls and the pull counters.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Game;

public sealed partial class GachaManager
{
    public const int PullPrice = 5;
    public const int LargestBatch = 10;

    private const int FirstLessonMission = 9;
    private const int FirstLessonPower = 6;
    private const int SecondLessonMission = 19;
    private const int SecondLessonPulls = 2;
    private const int SecondLessonPower = 23;

    /// <summary>The highest power that a lesson of the forge gives a pull, whatever rarity it rolled.</summary>
    public const int HighestLessonPower = FirstLessonPower > SecondLessonPower ? FirstLessonPower : SecondLessonPower;

    private static readonly (int Kind, WeaponRarity Rarity)[] FirstPulls =
    [
        (Kinds.Spear, WeaponRarity.Uncommon),
        (Kinds.Sword, WeaponRarity.Common),
        (Kinds.Greatsword, WeaponRarity.Rare),
    ];

    private static float Souls => CurrencyManager.Instance.Balance(CurrencyType.WeaponSoul);
    /// <summary>
    /// Whole pulls only: 37 souls pay for 7, 4 pay for none, and 80 would pay for 16 but are capped
    /// at 10.
    /// </summary>
    private static int BatchSize => Math.Min((int)Souls / PullPrice, LargestBatch);
    private static WeaponManager Armoury => WeaponManager.Instance;

    /// <summary>The rarity that a roll from 0 to 99 stands for: each takes as many rolls as its percentage.</summary>
    public static int RarityOf(int roll, IEnumerable<float> chances)
    {
        // Decimals add up exactly, where floats would shift a boundary by one roll.
        var percent = 0m;
        foreach (var (rarity, chance) in chances.Index())
        {
            percent += (decimal)chance * 100;
            // With chances 0.6, 0.3 and 0.1 the running total is 60, 90, 100. Roll 59 is below 60
            // and gives rarity 0; roll 60 is not, and gives rarity 1.
            if (percent > roll)
                return rarity;
        }
        // Reached when the chances add up to less than 100 percent and the roll lies beyond their
        // sum.
        return (int)WeaponRarity.Common;
    }

    public void DoGacha()
    {
        if (Souls < PullPrice)
            Panel.ShowNotEnough();
        else
            PullOne();
        UpdateUI();
    }

    /// <summary>Makes as many pulls as the souls pay for, up to ten.</summary>
    public void DoGacha10()
    {
        // Read once and kept, because BatchSize follows the balance, which PayFor lowers.
        var pulls = BatchSize;
        AnnouncePulls(pulls);
        PayFor(pulls);

        List<Weapon> weapons = [];
        while (weapons.Count < pulls)
        {
            // Raised within the loop, since GetNewWeapon uses it to tell whether this is one of
            // the first pulls.
            gachaTotal++;
            weapons.Add(GetNewWeapon(autoSave: false, autoUpdate: false, runMergeCheck: false));
            ReportForged(weapons[^1]);
        }
        // The setter notifies the missions once per fuse, saves and redraws the progress, so the
        // batch is added in one step.
        gachaUsed += pulls;

        WeaponData.Instance.Save();
        RefreshInventory();
        DataManager.SaveAllDataToCloud().Forget();
        Observer.Instance.Notify(EventName.Daily_FuseWeaponOnce, pulls);
        Panel.ShowGachaResult10(weapons);
        UpdateUI();
    }

    /// <summary>Rolls a weapon into the inventory. <see cref="gachaTotal"/> already counts this pull.</summary>
    public Weapon GetNewWeapon(bool autoSave, bool autoUpdate, bool runMergeCheck)
    {
        var kind = Rng.Pick(Kinds.All);
        var rarity = RarityOf(Rng.Range(0, 100), GetListRarity());
        // gachaTotal counts from 1 here, so pulls 1 to 3 take entries 0 to 2, and the roll above
        // is discarded.
        if (gachaTotal >= 1 && gachaTotal <= FirstPulls.Length)
            (kind, rarity) = (FirstPulls[gachaTotal - 1].Kind, (int)FirstPulls[gachaTotal - 1].Rarity);

        var weapon = Armoury.InitWeapon(kind, rarity, true, 0);
        // The power is set before the weapon is added, so an automatic save already includes it.
        // The second lesson depends on the mission's progress: PullOne has notified the missions
        // of its fuse before this point, while DoGacha10 does so only after its loop.
        weapon.power = Missions.MissionID switch
        {
            FirstLessonMission => FirstLessonPower,
            SecondLessonMission when Missions.currentMissionProgress.current == SecondLessonPulls => SecondLessonPower,
            _ => weapon.power,
        };

        Armoury.AddAllWeapon(weapon, autoSave, autoUpdate);
        // RefreshInventory checks for merges itself, so runMergeCheck matters only when autoUpdate
        // is off.
        if (autoUpdate)
            RefreshInventory();
        else if (runMergeCheck)
            Armoury.CheckMerge();
        return weapon;
    }

    /// <summary>A reward of a random kind. It is no pull: nothing is paid or counted.</summary>
    public Weapon GachaWeaponFromRairity(int idRarity) => Grant(Rng.Pick(Kinds.All), idRarity, 0);

    public Weapon GachaWeaponFromRairityTypeEvent(int idRarity, int eventType) => Grant(Kinds.Axe, idRarity, eventType);

    private static Weapon Grant(int kind, int rarity, int eventType)
    {
        var weapon = Armoury.InitWeapon(kind, rarity, true, eventType);
        Armoury.AddAllWeapon(weapon);
        RefreshInventory();
        return weapon;
    }

    private static void RefreshInventory()
    {
        Armoury.UpdateUI();
        Armoury.CheckMerge();
    }

    private static void AnnouncePulls(int pulls)
    {
        EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_fuse, pulls, isPrecalculated: true));
        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
    }

    private static void PayFor(int pulls) =>
        CurrencyManager.Instance.SubCurrency(CurrencyType.WeaponSoul, pulls * PullPrice);

    private void PullOne()
    {
        AnnouncePulls(1);
        gachaUsed++;
        // Must precede GetNewWeapon, or the very first pull would see 0 and miss its fixed weapon.
        gachaTotal++;
        PayFor(1);

        var weapon = GetNewWeapon(autoSave: true, autoUpdate: true, runMergeCheck: true);
        // The sounds must be on the announcer before the result is shown.
        Panel.SetGachaSound(weapon);
        Panel.ShowGachaResult(weapon);
        DataManager.SaveAllDataToCloud().Forget();
        ReportForged(weapon);
        Observer.Instance.Notify(EventName.Daily_FuseWeaponOnce, 1);
    }

    private void ReportForged(Weapon weapon)
    {
        WeaponMilestones.ReportCollected(weapon);
        FirebaseManager.Instance.LogEventWithOneParam($"Gacha_{level}_{weapon.idRarity}_{weapon.idType}");
        FirebaseManager.Instance.LogEventWithOneParam($"Gacha_{level}");
    }
}
