/*
 * Handles a lost run: the player revives through an ad or crystals, or gives up with Continue.
 * Open fixes the consolation and shows or hides the revive choices by the run's death count. Every
 * way out goes through Close, where checkRes decides between resuming the run and paying the
 * consolation.
 */
namespace Vorhelm.Game;

/// <summary>Offers the run's one revive, and a consolation to whoever gives up after a room's first wave.</summary>
public class Dungeon_Defeat_Popup : DungeonEndPopup
{
    public const int RevivePrice = 100;

    private const int ConsolationDivisor = 5;
    private const float ConsolationDelay = 2;
    private const float DimmedAlpha = 0.75f;

    public required Button reviveBttn;
    public required Button buyReviveBttn;
    public required Group CG_buyReviveBttn;
    public required Text announce;

    /// <summary>Hands out the consolation, which the run's first defeat has fixed.</summary>
    public Action? onClose;

    /// <summary>The popup is being closed by a revive.</summary>
    public bool checkRes;

    private static Dungeon_MapController Map => Run.Map!;

    /// <summary>A fifth of the reward, times the share of the map's waves that <paramref name="wave"/> makes; at least 1 of each.</summary>
    public static DungeonReward ConsolationFor(DungeonReward reward, int wave, int allWaves)
    {
        // Tier, level and vorhelmium stay 0, so a consolation never holds premium currency.
        return new DungeonReward
        {
            coin = Share(reward.coin),
            soul = Share(reward.soul),
            core = Share(reward.core),
        };

        // A reward of 1000 at wave 3 of 10 gives 1000 * 3 / (5 * 10) = 60. The long parameter
        // keeps the product from overflowing an int, and a result of 0 is raised to 1.
        int Share(long amount) => (int)Math.Max(amount * wave / (ConsolationDivisor * allWaves), 1);
    }

    public override void Open()
    {
        base.Open();
        // A second defeat keeps the first plan, so waves won after a revive do not raise it.
        onClose ??= PlanConsolation();
        buyReviveBttn.OnClick.Set(GetReviveDungeon);
        reviveBttn.OnClick.Set(AdManager.Instance.GetReviveDungeon);
        var canPay = CurrencyManager.Instance.CanAfford(CurrencyType.Crystal, RevivePrice);
        (CG_buyReviveBttn.Interactable, CG_buyReviveBttn.Alpha) = (canPay, canPay ? 1 : DimmedAlpha);

        // From the second death on, both revive buttons and the pause button are hidden, which
        // leaves Continue.
        var canRevive = Run.deadCount < 2;
        (announce.Value, announce.FontSize, announce.Color) = canRevive
            ? ("Revive and try again", 60, Color.White)
            : ("YOU DIED", 80, new Color(1, 0, 0));
        reviveBttn.SetActive(canRevive);
        buyReviveBttn.SetActive(canRevive);
        Ui.pauseBttn.SetActive(canRevive);
    }

    public void GetReviveDungeon()
    {
        // Relies on Open having disabled the button when the balance is below the price.
        CurrencyManager.Instance.SubCurrency(CurrencyType.Crystal, RevivePrice);
        GameplayManager.Instance.CurrentPlayer.RespawnDungeon();
        DungeonManager.Report("Feature_Dungeon_Buy_Revive");
    }

    public override void Close()
    {
        base.Close();
        reviveBttn.OnClick.Clear();
        buyReviveBttn.OnClick.Clear();
        // A revive must set checkRes before it closes the popup, or the player is treated as
        // giving up.
        if (checkRes)
            Ui.dungeon_Perk_Popup.Resume();
        else if (Map.currentWave >= 1)
            onClose?.Invoke();

        // Cleared so that the next Close does not pass for a revive.
        checkRes = false;
        GameplayManager.Instance.isPause = false;
    }

    protected override void Continue()
    {
        var tier = Run.Reward.tier;
        DungeonManager.Report($"Feature_Dungeon_Lose_{tier}_{Map.currentWave}");
        DungeonManager.Report($"Feature_Dungeon_Lose_{tier}");
        if (!Run.CheckDungeonCleared(tier))
            DungeonManager.Report($"feature_dungeon_free_lose{tier}");

        // Close still reads the map's current wave, so the exit must leave Run.Map in place.
        Run.HandleExitDungeon(tier, "Defeat");
        Close();
    }

    private static Action PlanConsolation()
    {
        var consolation = ConsolationFor(Run.Reward, Map.currentWave, Map.Rooms.Sum(room => room.Wave.Count));
        // The amounts are worked out at the defeat, and only their presentation waits for the
        // delay.
        return () => FunctionManager.Instance.DelayFunction(ConsolationDelay, consolation.Present);
    }
}
