/*
 * Receives the hero or the courier at a base and moves what they carry into the wallet.
 * OnTriggerEnter sorts the visitor by tag; WelcomeHero also heals, records this base as the last
 * one visited and asks for a cloud save. Both unloading methods announce the whole delivery first,
 * then remove and credit it entry by entry through Credit. Credit adds the money and starts the
 * visual effects, with StartShower limiting how many pieces are thrown.
 */
namespace Vorhelm.Game;

/// <summary>A base: turns what the hero or the courier carries into wallet money, and heals the hero.</summary>
public partial class BaseZoneController : Component
{
    private const int LargestShower = 10;
    private const int LastNudgedAttackLevel = 3;

    public int baseID;

    /// <summary>Where the hero respawns.</summary>
    public required SceneObject spawnPoint;

    /// <summary>A temporary camp is running here; never set on a permanent base.</summary>
    public bool isActive;
    public float RemainTime;

    /// <summary>Deliveries play a shower of currency, which lands at <see cref="dropPos"/>.</summary>
    public bool canDrop;
    public required SceneObject dropPos;

    /// <summary>Its id in the missions that ask to reach something.</summary>
    public int ObjectID;

    private static GameplayPanel Hud => UIManager.Instance.GameplayPanel;

    protected override void OnTriggerEnter(Collider other)
    {
        // The courier's tag alone is not enough: the manager must also still have a current
        // courier to unload.
        if (other.Tag == Tag.Player)
            WelcomeHero(GameplayManager.Instance.CurrentPlayer);
        else if (other.Tag == Tag.Courier && CourierManager.Instance.currentCourier.OrNull() is { } courier)
            UnloadCourier(courier);
    }

    public static void NudgeToUpgradeAttack()
    {
        var (missions, upgrades) = (MissionManager.Instance, CharacterUpgradeManager.Instance);
        // The affordability test must stay last: it indexes infor_Atk by attack level, and the
        // level test before it keeps that index at 3 or below.
        if (
            missions.MissionID == missions.level_Tutorial_UpgradeAttack_2
            && upgrades.levelAtk <= LastNudgedAttackLevel
            && missions.currentMissionProgress.status != MissionStatus.Complete
            && !EnrageManager.Instance.isEnrage
            && upgrades.CanAffordUpgrade(upgrades.infor_Atk[upgrades.levelAtk])
        )
            TutorialManager.Instance.SolveMissionUpgradeAttack_2(0);
    }

    private static void ShowAffordableUpgrades() =>
        Hud.upgradeBtn.ShowNoticeExtra(CharacterUpgradeManager.Instance.CanUpgradeStatCheck());

    private void WelcomeHero(Player hero)
    {
        NudgeToUpgradeAttack();
        GameplayManager.Instance.HandleSavePlayerPosition();
        hero.Regen();
        // A running camp leaves its announcements on screen.
        if (!isActive)
            UIManager.Instance.announcementPopup.DisableAllAnnouncements();

        // Comes before the cloud save below, so that the save is asked for only once the cargo has
        // been moved.
        UnloadCargo(CargoManager.Instance);
        CurrencyManager.Instance.CaculateCurrencyInBase();
        hero.canPickup = true;
        IndicatorSystem.Instance.canShowIndicator = false;
        SpawnPositionData.Instance.spawnPositionID.lastBaseID = baseID;
        SpawnPositionData.Instance.Save();
        CargoManager.Instance.DisableCargoText();

        Observer.Instance.Notify(EventName.Misson_ReachObject, ObjectID);
        UIManager.Instance.packSkin3DController.ShowPackHeroId();
        // Not awaited, so the hero's welcome does not wait for the upload.
        DataManager.SaveAllDataToCloud(false).Forget();
    }

    private void UnloadCargo(CargoManager cargo)
    {
        // Has to be a list apart from collectedCurrencies, since the loop removes entries from
        // that one and a list changed during its own foreach throws.
        var delivered = cargo.GetCollectedCurrencies();
        Observer.Instance.Notify(EventName.Mission_BringCurrencyBackToBase, delivered);
        foreach (var entry in delivered)
        {
            // Cargo and wallet share a file, so each credit saves its amount in exactly one of them.
            cargo.collectedCurrencies.Remove(entry);
            Credit(entry, Reward.CounterOf((CurrencyType)entry.id));
            // The cast drops the fraction: 12.7 coins are reported as 12.
            if (entry is { id: (int)CurrencyType.Coin, number: > 0 })
                Observer.Instance.Notify(EventName.Daily_BringBackCoin, (int)entry.number);
        }

        ShowAffordableUpgrades();
        // Removing entries from the cargo leaves this list whole, so it can still tell a real
        // delivery from an empty visit.
        var broughtAny = delivered.Exists(entry => entry.number > 0);
        FirebaseManager.Instance.LogEventWithOneParam(broughtAny ? "BackToBase_1" : "BackToBase_0");
    }

    public void UnloadCourier(Courier courier)
    {
        // Copied, because the loop takes each entry out of newList as it goes.
        var delivered = courier.newList.ToList();
        Observer.Instance.Notify(EventName.Mission_BringCurrencyBackToBase, delivered);
        foreach (var entry in delivered)
        {
            courier.newList.Remove(entry);
            // From the courier only coins get a fly-in icon; the null for other currencies makes
            // Credit skip it.
            Credit(entry, entry.id == (int)CurrencyType.Coin ? MissionRewardType.Coin : null);
        }

        ShowAffordableUpgrades();
        // Once unloaded, the courier goes back to following the hero.
        courier.followPlayer = true;
        courier.anim.SetBool(Courier.Receiving, false);
        courier.anim.SetBool(Courier.Loaded, false);
    }

    private void Credit(CargoManager.CargoInfo entry, MissionRewardType? flyIn)
    {
        CurrencyManager.Instance.AddCurrencyWithDelayUI(entry.id, entry.number, CurrencyManager.FlyInSeconds);
        // The wallet receives the exact number, and only the effects use the whole part: 3.8 is
        // credited in full but shown as 3.
        var whole = (int)entry.number;
        if (entry.number > 0 && flyIn is { } icon)
            Hud.SpawnItemMissionReward(icon, whole, Hud.currencyAdsTarget);
        if (canDrop && CurrencyShower.DisplayOf(entry.id) is { } display)
            StartShower(display, whole);
    }

    private void StartShower(SceneObject display, int amount)
    {
        // The limit itself still counts as small: 10 throws ten pieces with light pulses at the
        // longer cooldown, while 11 or 500 also throw ten, with the harder pulse at the shorter
        // one.
        var (pulse, cooldown) =
            amount > LargestShower ? (HapticPulse.RigidImpact, 0.07f) : (HapticPulse.LightImpact, 0.25f);
        var count = Math.Min(amount, LargestShower);
        StartRoutine(CurrencyShower.Throw(display, count, dropPos, () => Haptics.Play(pulse, cooldown)));
    }
}
