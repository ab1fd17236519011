/*
 * Shows and pays the reward of a won run. InitReward builds hidden tiles ahead of time, Open
 * reports the missions and starts the routine that reveals them, and Continue leaves the run and
 * pays. The payment reads the run's reward and weapons, not the tiles, so it does not depend on
 * how far the reveal has come.
 */
namespace Vorhelm.Game;

/// <summary>Reveals the reward of a won run tile by tile, and pays it on Continue.</summary>
public class Dungeon_Win_Popup : DungeonEndPopup
{
    private const float RevealDelay = 1.2f;
    private const float RevealGap = 0.15f;
    private const float WeaponIconScale = 1.3f;

    /// <summary>
    /// The key is the run's tier, one below the number in the mission's name. Other tiers advance
    /// only the general mission.
    /// </summary>
    private static readonly Dictionary<int, WeeklyMissionId> TierMissions = new()
    {
        [2] = WeeklyMissionId.wm_clear_dungeon_t3,
        [3] = WeeklyMissionId.wm_clear_dungeon_t4,
        [4] = WeeklyMissionId.wm_clear_dungeon_t5,
    };

    /// <summary>The run's tiles, in the order of their reveal.</summary>
    public List<Dungeon_Reward_Bttn> RewardHolder = [];
    public required SceneObject rewardHolder;
    public required Dungeon_Reward_Bttn rewardItemUi;

    private static List<Weapon> Weapons => Run.dungeonRewardWp ?? [];

    public void InitReward()
    {
        var (art, reward) = (FunctionManager.Instance, Run.Reward);
        RewardHolder = [];
        // Old tiles go together with the old list, so a repeated call does not double them.
        rewardHolder.DestroyChildren();
        AddTile(art.GetCurrencyIcon(CurrencyType.Crystal), reward.vorhelmium, rarity: 5);
        AddTile(art.GetCurrencyIcon(CurrencyType.CoreEnergy), reward.core, rarity: 3);
        AddTile(art.GetCurrencyIcon(CurrencyType.WeaponSoul), reward.soul, rarity: 2);
        AddTile(art.GetCurrencyIcon(CurrencyType.Coin), reward.coin, rarity: 0);
        // The amount of 1 keeps a weapon's tile visible, and only its icon is enlarged, not the
        // whole tile.
        foreach (var weapon in Weapons)
            AddTile(art.GetIcon(weapon), 1, weapon.idRarity).icon.Owner.LocalScale *= WeaponIconScale;
    }

    public override void Open()
    {
        base.Open();
        Ui.pauseBttn.SetActive(false);
        EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_clear_dungeon, 1, true));
        if (TierMissions.TryGetValue(Run.Reward.tier, out var mission))
            EventManager.Broadcast(new MissionProgressEvent(mission, 1, false));

        StartRoutine(ShowReward());
    }

    public IEnumerator<Wait> ShowReward()
    {
        yield return Wait.Seconds(RevealDelay);
        // The first tile comes after 1.2 seconds and the next at 1.35. A tile with no amount stays
        // hidden but still takes its gap.
        foreach (var tile in RewardHolder.Where(tile => !tile.ActiveSelf))
        {
            tile.SetActive(tile.amount > 0);
            yield return Wait.Seconds(RevealGap);
        }
    }

    public void ClaimReward()
    {
        var (wallet, reward) = (CurrencyManager.Instance, Run.Reward);
        // The tier is recorded as cleared before the payment, so the save sent at the end includes
        // it.
        DungeonDataManager.Instance.ClearDungeon(reward.tier);
        Weapons.ForEach(weapon => WeaponManager.Instance.AddAllWeapon(weapon));
        wallet.AddCurrency((int)CurrencyType.Coin, reward.coin, overlimit: true);
        wallet.AddCurrency((int)CurrencyType.WeaponSoul, reward.soul, overlimit: true);
        wallet.AddCurrency((int)CurrencyType.CoreEnergy, reward.core, overlimit: true);

        // Last, because it sends the whole save to the cloud.
        wallet.AddCurrency((int)CurrencyType.Crystal, reward.vorhelmium, overlimit: true);
    }

    protected override void Continue()
    {
        // ClaimReward runs after the exit, so HandleExitDungeon must leave the run's reward and
        // weapons intact.
        Run.HandleExitDungeon(Run.Reward.tier, "Win");
        TutorialManager.Instance.SolveUpgradeCore(0);
        ClaimReward();
        Close();
    }

    private Dungeon_Reward_Bttn AddTile(Sprite? icon, int amount, int rarity)
    {
        var tile = rewardItemUi.Copy(rewardHolder);
        tile.Init(icon, amount, FunctionManager.Instance.GetRarityItemBG(rarity));
        // The tile has to start inactive, because ShowReward picks inactive tiles and enabling one
        // plays its pop.
        tile.SetActive(false);
        RewardHolder.Add(tile);
        return tile;
    }
}
