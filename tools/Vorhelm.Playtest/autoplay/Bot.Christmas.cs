namespace Vorhelm.Playtest;

// The Christmas event: the day's gift, the daily missions' chests that pay the pickaxes, the digs, and the pass.
internal sealed partial class Bot
{
    private const int Milestones = 15;
    private const float DigGap = 0.7f;

    private Random? digLuck;
    private int stagesBefore;
    private float pickaxesBefore;

    private static MinigameController Board => Ui.minigameController;

    private static bool IsChristmas => Shows(Hud.btnNoelEvent);

    private static bool IsBoardOpen => Board.ActiveSelf;

    private static float Pickaxes => Balance(CurrencyType.PickAxe);

    private static XmasPassData Pass => XmasPassData.Instance;

    /// <summary>Unlocked milestones whose free side waits, and gifts beyond the last one.</summary>
    private static bool PassOwes =>
        Pass.milestones.Exists(milestone => milestone is { isUnlocked: true, normalClaimed: false })
        || Pass.overMaxPendingRewards > 0;

    /// <summary>Every milestone is open, or the window has closed on the ones that are not.</summary>
    public static bool IsChristmasOver =>
        XmasPassManager.Instance is var manager
        && (Pass.milestones.Count(milestone => milestone.isUnlocked) >= Milestones || !manager.IsPassActive());

    private static bool HasChestToOpen =>
        Enumerable
            .Range(1, DailyMissionManager.ChestCount)
            .Any(chest =>
                DailyMissionManager.Instance.HasPointsFor(chest) && !DailyMissionData.Instance.chests[chest - 1]
            );

    private static bool HasGoalToClaim =>
        DailyMissionData.Instance.dailyMissions.Exists(goal => goal is { isCompleted: true, isClaimed: false });

    /// <summary>The gift of the day, which the launch puts on the screen.</summary>
    private bool TakesChristmasGift()
    {
        var popup = Ui.christmasEvent_LoginPopup;
        if (!popup.ActiveInHierarchy)
            return false;

        var today = SettingData.Instance.loginday_ce;
        if (!SettingData.Instance.isclaimToday && today < popup.christmasEvent_DailyReward.Count)
        {
            Note($"take the Christmas gift of day {today + 1}");
            if (Click(popup.christmasEvent_DailyReward[today].claimBttn))
                Claimed(Collect() && SettingData.Instance.isclaimToday, $"The Christmas gift of day {today + 1}");
        }

        Click(popup.closeButton);
        return true;
    }

    /// <summary>The chests of the day's missions, which pay pickaxes while Christmas lasts.</summary>
    private void OpenDailyChests()
    {
        if (!HasGoalToClaim && !HasChestToOpen)
            return;
        if (!Click(Hud.btnMenu) || !Click(Hud.btnDailyMisision))
            return;

        var screen = Ui.uiDailyMissionPanel;
        if (HasGoalToClaim && screen.listItemQuest.Find(row => row.btnClaim.ActiveInHierarchy) is { } row)
        {
            Click(row.btnClaim);
            game.Wait(2);
        }

        foreach (var chest in screen.listItemChest.Where(chest => chest.chestOpen.ActiveSelf).ToList())
        {
            if (Click(chest.Owner))
                Claimed(
                    Collect() && DailyMissionData.Instance.chests[chest.idChest - 1],
                    $"Daily chest {chest.idChest}"
                );
        }

        CloseScreen(screen);
    }

    /// <summary>Spends every pickaxe on the board, then takes what the pass has opened.</summary>
    private void PlayChristmas()
    {
        OpenDailyChests();
        if (!IsChristmas || (Pickaxes < 1 && !PassOwes) || !Click(Hud.btnNoelEvent))
            return;

        var hub = Ui.uiPanelXmasEvent;
        (stagesBefore, pickaxesBefore) = (Pass.stagesCleared, Pickaxes);
        if (Pickaxes >= 1 && Click(hub.btnPlayMinigame))
        {
            game.Wait(1);
            if (!IsBoardOpen)
                ReadTips();
            if (IsBoardOpen)
                Dig();
        }

        if (PassOwes && Click(hub.btnOpenXmasPass))
            ClaimPass();
        CloseScreen(hub);
        if (Pass.stagesCleared > stagesBefore || pickaxesBefore > Pickaxes)
            logbook.PrintChristmas(Pass.stagesCleared - stagesBefore, pickaxesBefore - Pickaxes, Pass.stagesCleared);
    }

    /// <summary>Pages through the tips that come before the first dig.</summary>
    private void ReadTips()
    {
        for (var page = 0; page < 8 && !IsBoardOpen; page++)
            LeaveScreen();
        game.Wait(1);
    }

    /// <summary>Digs as a player who sees the covers and the treasures dug out so far, but not those still buried.</summary>
    private void Dig()
    {
        digLuck ??= new Random(game.Options.Seed);
        while (IsBoardOpen && !IsLessonShown)
        {
            if (Board.winScreen.BlocksInput)
            {
                game.Wait(4);
                if (!Click(Board.nextStageBtn))
                    break;
                game.Wait(1);
                continue;
            }

            if (Pickaxes < 1 || NextCell() is not { } cell)
                break;

            Note("dig");
            if (!Click(cell.button))
                break;
            game.Wait(DigGap);
            logbook.ObserveMode(Mode, dies: false);
        }

        if (Board.winScreen.BlocksInput)
            Click(Board.backBtn);
        else
            CloseScreen(Board);
        game.Wait(1);
    }

    /// <summary>A cell next to a treasure that shows, or else the cheapest cover, at random among equals.</summary>
    private HexTile? NextCell()
    {
        var showing = Board
            .treasures.Where(treasure => treasure.hexTiles.Exists(cell => !cell.IsCovered))
            .SelectMany(treasure => treasure.hexTiles)
            .FirstOrDefault(cell => cell.IsCovered);
        if (showing != null)
            return showing;

        var covered = Board.tiles.Where(cell => cell.IsCovered).ToList();
        if (covered.Count == 0)
            return null;

        var thinnest = covered.Min(cell => cell.b);
        var choices = covered.FindAll(cell => cell.b == thinnest);
        return choices[digLuck!.Next(choices.Count)];
    }

    private void ClaimPass()
    {
        var screen = Ui.uiXmasPassPanel;
        game.Wait(1);
        for (var index = 0; index < Pass.milestones.Count; index++)
        {
            if (Pass.milestones[index] is { isUnlocked: true, normalClaimed: false })
            {
                Note($"claim Christmas milestone {index + 1}");
                if (Click(screen.itemXmasPasses[index].btnNormal))
                    Claimed(Collect() && Pass.milestones[index].normalClaimed, $"Christmas milestone {index + 1}");
            }
        }

        if (Pass.overMaxPendingRewards > 0 && Click(screen.btnClaimOverMax))
            Claimed(Collect() && Pass.overMaxPendingRewards == 0, "The gifts beyond the last milestone");
        CloseScreen(screen);
    }

    /// <summary>A claim shows what it pays and marks itself taken; one that does not is a fault of the game.</summary>
    private static void Claimed(bool isTaken, string what)
    {
        if (!isTaken)
            throw new PlaytestException($"{what} was claimed, but it was not paid or not marked taken.");
    }

    /// <summary>Closes the reward presenter that a claim has opened. False when none opened.</summary>
    private bool Collect()
    {
        game.Wait(0.5f);
        // In the player's language, as the card reads.
        var label = Text.Translate("Collect");
        for (var deadline = Now + ButtonPatience; Now < deadline; game.Wait(Beat))
        {
            if (UiProbe.Pressables().Find(button => button.Label.StartsWith(label)) is { Widget: not null } collect)
            {
                Note("collect");
                game.PressAt(collect.Point);
                game.Wait(0.5f);
                return true;
            }
        }

        return false;
    }
}
