namespace Vorhelm.Playtest;

// What must hold whatever the player does.
internal sealed partial class Monkey
{
    private const float LongestEscape = 120;
    private const float LeastStride = 0.3f;

    private static readonly string[] WaysOut = ["Close", "Collect", "Cancel", "Continue", "Skip", "Claim", "OK"];

    private static readonly string[] WaysOn =
    [
        "EnterRaid",
        "Difficulty",
        "SelectStage",
        "Fight",
        "Continue",
        "Hero",
        "Weapon",
        "Equip",
        "SubmitName",
        "ConfirmName",
        "RaidContinue",
    ];

    private static float[] Wallet => [.. CurrencyData.Instance.Currency.Select(currency => currency.num)];

    /// <summary>
    /// The wallet, what the courier carries to it and what a reward screen still owes to it: a load that is on its way
    /// when the game ends arrives at the next launch, and so does a reward that was shown and not yet paid, so a
    /// relaunch moves them from one to the other.
    /// </summary>
    internal static float[] Held()
    {
        var held = Wallet;
        foreach (var entry in CurrencyData.Instance.courierLoad.Where(entry => entry.id < held.Length))
            held[entry.id] += entry.number;
        foreach (var (currency, amount) in CurrencyData.Instance.owed.Where(entry => (int)entry.Key < held.Length))
            held[(int)currency] += amount;
        return held;
    }

    // The tab of the screen that is showing has nothing to do.
    private static bool IsMute(Widget widget) =>
        widget.Find<Button>() is { OnClick.IsEmpty: true, OnPress.IsEmpty: true, OnHold.IsEmpty: true }
        && !widget.Components.Any(other => other is IClickHandler and not (Button or PressScale))
        && widget.Find<TabPiece>() is not { Selected.ActiveSelf: true };

    private static void CheckWallet()
    {
        foreach (var (currency, amount) in Wallet.Index())
        {
            if (!float.IsFinite(amount) || amount < 0)
                throw new PlaytestException($"The wallet holds {amount} {(CurrencyType)currency}.");
        }
    }

    /// <summary>A button may be disarmed while its dialog fades, but not for longer.</summary>
    private void CheckIsAlive(Widget widget)
    {
        if (!IsMute(widget))
            return;

        game.Wait(1);
        if (UiProbe.Pressables().Exists(still => still.Widget == widget) && IsMute(widget))
            throw new PlaytestException($"Nothing listens to {widget.Path}.");
    }

    /// <summary>
    /// Two relaunches, since the first may deliver what the store or a new day still owed. The second owes nothing
    /// more only on the day of the first: a day that turns in between, even during the wait, is paid at the second.
    /// Nor may the second change any other value that the records would save.
    /// </summary>
    internal void Relaunch()
    {
        Note("relaunch");
        Runtime.SetFocus(false);
        var (owned, wasRestored, day) = (Held(), DataManager.RecordsAreStale, ServerDay);
        game.Launch();
        if (!wasRestored)
            CompareWallet(owned, "lost", (_, before, after) => after < before);

        game.Wait(3);
        Runtime.SetFocus(false);
        var (settled, recovered) = (Held(), LunarEnergyData.Instance.lastRecoveryTime);
        game.RelaunchKeepingSaves();
        if (day != ServerDay)
            return;

        // The lunar energy comes back a point at a time with the time that passes, the launch's own included; a point
        // that came back moved the moment of the last recovery on.
        var hasRecovered = LunarEnergyData.Instance.lastRecoveryTime != recovered;
        CompareWallet(settled, "changed", (currency, before, after) =>
            after != before && !(currency == CurrencyType.Energy && hasRecovered && after > before)
        );
    }

    // The game counts its days by the servers' clock, which a device's setting cannot move.
    private static DateTime ServerDay => Clock.World.GetUtcNow().UtcDateTime.Date;

    private static void CompareWallet(float[] earlier, string verb, Func<CurrencyType, float, float, bool> isWrong)
    {
        foreach (var (index, (before, after)) in earlier.Zip(Held()).Index())
        {
            // Ether belongs to a run of NightFall, and ends with it.
            var currency = (CurrencyType)index;
            if (isWrong(currency, before, after) && currency != CurrencyType.DarkEther)
                throw new PlaytestException($"A relaunch {verb} {currency}: {before} became {after}.");
        }
    }

    /// <summary>Leaves whatever is open, as a player would, until the hero walks.</summary>
    internal void CheckThatPlayGoesOn()
    {
        Note("find the way back to play");
        for (var deadline = Time.RealTotal + LongestEscape; !HeroWalks(); game.Wait(0.3f))
        {
            if (Time.RealTotal > deadline)
                throw new PlaytestException(
                    $"The hero cannot be moved any more. {DescribeHero()}{game.DescribeScreen()}"
                );

            var choices = Choices();
            var exits = choices.FindAll(one =>
                WaysOut.Any(way => one.Widget.Name.Contains(way) || one.Label.Contains(way))
            );
            Press(exits.Count > 0 && dice.Next(5) > 0 ? exits : choices);
        }
    }

    private bool HeroWalks()
    {
        if (!CanWalk)
            return false;

        var (hero, start) = (game.Hero, game.Hero.Position);
        game.Stick(Heading(), 0.3f);
        return IsInWorld && (hero.Position - start).Flat.Length() > LeastStride;
    }

    private string DescribeHero() =>
        GameplayManager.Present is { isInit: true } world
            ? $"At {ValuePath.Format(game.Hero.Position)}; paused: {world.isPause}; dead: {world.CurrentPlayer.isDead}; stick shown: {world.joystick.IsLive}."
            : "The world has not started.";
}
