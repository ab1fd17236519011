namespace Vorhelm.Playtest;

/// <summary>Plays at random with clicks, walks, waits, minimising and relaunches, and fails when the game breaks a rule.</summary>
internal sealed partial class Monkey(Playthrough game)
{
    private const int StepsPerEscape = 60;
    private const int RememberedActions = 60;
    private const float FarthestErrand = 60;

    private readonly Random dice = new(game.Options.Seed);
    private readonly Queue<string> trail = [];
    private readonly Dictionary<string, int> presses = [];
    private readonly Reach reached = new();
    private bool isEscapePostponed;

    // On a folder of its own, the monkey leaves what it held before each action, for a run that kills it.
    private readonly JsonFile<KilledMonkey.Witness>? witness = game.Options.DataFolder is { } folder
        ? new(Path.Combine(folder, KilledMonkey.WitnessFile))
        : null;

    private static bool IsInWorld => GameplayManager.Present is { isInit: true } && LoadScene.Present is null;

    private static bool CanWalk =>
        IsInWorld && GameplayManager.Instance is { isPause: false, CurrentPlayer.isDead: false, joystick.IsLive: true };

    public static void Run(int steps, PlayOptions options, Outcome outcome)
    {
        using var game = new Playthrough(options);
        var monkey = new Monkey(game);
        var step = 0;
        var passed = outcome.Attempt("FAILED", () =>
        {
            // Asking for a backup that was never made is refused with an error, and rightly so.
            game.ExpectError("Load backup FAIL: No backup data found");
            game.Launch();
            while (step < steps)
                monkey.Step(++step);
            // What the monkey's play made must come back from a launch, however seldom it relaunched on the way.
            game.WaitUntil(() => IsInWorld, describe: game.DescribeScreen);
            monkey.Relaunch();
        });
        if (!passed)
        {
            Console.WriteLine($"The last actions:\n  {string.Join("\n  ", monkey.trail)}");
            game.Shot("monkey");
        }

        outcome.Figures["steps"] = step;
        outcome.Figures["buttons"] = monkey.presses.Count;
        outcome.Figures["reached"] = monkey.reached.Places;
        outcome.Figures["gameMinutes"] = Math.Round(game.FramesPlayed * Runtime.FrameTime / 60);
    }

    // Both would end the game under test, and have tours of their own.
    private static bool IsOffLimits(Pressable pressable) =>
        pressable.Widget == UIManager.Present?.PausePopup.btnResetData.Owner
        || pressable.Widget == NoticeLoadingErrorData.Instance.btnSendAndReset.Owner;

    private static List<Pressable> Choices() => UiProbe.Pressables().FindAll(pressable => !IsOffLimits(pressable));

    private static bool IsInPrologue => QuickChapWorldIntroManager.Present is { IsRunning: true };

    private void Step(int step)
    {
        game.WaitUntil(() => IsInWorld, describe: game.DescribeScreen);
        if (witness != null)
            (witness.Value.Held, witness.Value.Step) = (Held(), step);

        // A relaunch starts the opening chapter over, so a player who leaves that often never gets through it; and it
        // has few buttons, so one who does not follow its arrow stays in it.
        var roll = dice.Next(1000);
        if (IsInPrologue && roll >= 600)
        {
            roll = dice.Next(200) switch
            {
                0 => 996,
                < 15 => 940 + dice.Next(45),
                _ => 780 + dice.Next(80),
            };
        }
        Action act = roll switch
        {
            < 600 => () => Press(Onwards(Choices())),
            < 700 => Stroll,
            < 780 => RunErrand,
            < 860 => MakeHeadway,
            < 940 => Idle,
            < 985 => Swipe,
            < 995 => Minimise,
            < 998 => Relaunch,
            _ => Crash,
        };
        act();
        reached.Look();
        CheckWallet();
        if (step % StepsPerEscape != 0)
            return;

        // The way into the raid's fight takes more presses than a round between two escapes gives it: one round more.
        isEscapePostponed = !isEscapePostponed && IsOnWayToRaid;
        if (!isEscapePostponed)
            CheckThatPlayGoesOn();
    }

    /// <summary>
    /// In the lunar realm, now and then only the buttons that lead on, and mostly those while it picks for the raid:
    /// the raid's way in lies five screens deep, past the picks of hero, weapons and skills, and a monkey that presses at
    /// random would seldom reach its fight.
    /// </summary>
    private List<Pressable> Onwards(List<Pressable> choices)
    {
        // The picks ask for the most presses in a row: a hero, then a weapon, its slot and Equip, then the skills.
        var isPicking = Reach.IsPickingForRaid;
        if (!LunarRealmManager.IsInside || dice.Next(isPicking ? 8 : 2) == 0)
            return choices;

        // The weapon pick offers a tile for every weapon owned, and would bury its one way on under them.
        var ways = isPicking && dice.Next(3) == 0 ? ["Continue"] : WaysOn;
        var onwards = choices.FindAll(one =>
            ways.Any(way => one.Widget.Name.StartsWith(way, StringComparison.Ordinal))
        );
        return onwards.Count > 0 ? onwards : choices;
    }

    private static bool IsOnWayToRaid => LunarRealmManager.IsInside && (Reach.IsInRaidMenus || Reach.IsPickingForRaid);

    /// <summary>Favours what it has pressed least, so that it gets deep into the screens.</summary>
    private void Press(List<Pressable> choices)
    {
        if (choices.Count == 0)
        {
            Idle();
            return;
        }

        var choice = choices.MinBy(one => (presses.GetValueOrDefault(one.Widget.Path) + 1) * dice.NextDouble());
        var path = choice.Widget.Path;
        presses[path] = presses.GetValueOrDefault(path) + 1;
        Note($"click {path} \"{choice.Label}\"");
        CheckIsAlive(choice.Widget);

        game.PressAt(choice.Point, dice.Next(20) == 0 ? 1 : 0);
        if (Input.IsTyping)
            game.Type(dice.Next(2) == 0 ? "VORHELM" : "<b>7 é");
        if (dice.Next(8) == 0)
            game.PressAt(choice.Point);
        game.Wait(0.4f * dice.NextSingle());
    }

    private void Stroll()
    {
        Note("stroll");
        game.Stick(Heading(), CanWalk ? dice.NextSingle() : 0.05f);
    }

    /// <summary>Heads for something that reacts to the hero: a pack, a building, a gate.</summary>
    private void RunErrand()
    {
        var places = Scenes
            .FindAll<Collider>()
            .FindAll(volume =>
                volume.IsTrigger
                && !volume.Owner.IsWithin(game.Hero)
                && Vector3.Distance(volume.Position, game.Hero.Position) < FarthestErrand
            );
        // In the lunar realm a player goes from one of its circles to another.
        var circles = places.FindAll(volume => volume.Owner.Find<TriggerOpenEventUI>() is not null);
        if (circles.Count > 0 && dice.Next(4) > 0)
            places = circles;
        if (places.Count == 0)
            return;

        var place = places[dice.Next(places.Count)];
        Note($"walk to {place.Owner.Path}");
        WalkTowards(place.Position);
    }

    /// <summary>Follows the guidance or goes for an enemy, or it would never get beyond the first gate.</summary>
    private void MakeHeadway()
    {
        Note("make headway");
        if (LunarRealmManager.IsInside)
        {
            RunErrand();
            return;
        }

        if (IsInPrologue && IndicatorSystem.Instance.target_bossgem is { ActiveInHierarchy: true } prey)
        {
            WalkTowards(prey.Position);
            return;
        }

        if (ObjectivePathGenerator.Instance is { isHavePath: true, line.Points: [.., var end] } && dice.Next(2) == 0)
        {
            WalkTowards(end);
            return;
        }

        var targets = Scenes
            .FindAll<EnhancedEnemy>()
            .Where(enemy => enemy.CurrentHealth > 0)
            .Select(enemy => enemy.Position)
            .Concat(Scenes.FindAll<EnemySpawner>().Where(_ => dice.Next(3) == 0).Select(pack => pack.Position));
        WalkTowards(
            targets.DefaultIfEmpty(game.Hero.Position).MinBy(place => Vector3.Distance(place, game.Hero.Position))
        );
    }

    private void WalkTowards(Vector3 goal)
    {
        const int MostFrames = 360;
        for (var frame = 0; frame < MostFrames && CanWalk && (goal - game.Hero.Position).Flat.Length() > 0.5f; frame++)
        {
            game.SteerTowards(goal, replan: frame == 0);
            game.Step();
            if (!Input.PointerHeld && frame > 1)
                break;
        }

        game.ReleaseStick();
        game.Wait(1);
    }

    private void Idle()
    {
        Note("wait");
        game.Wait(dice.NextSingle());
    }

    private void Swipe()
    {
        Note("swipe");
        game.Drag(Heading() * 500 * dice.NextSingle(), Heading() * 600);
    }

    private void Minimise()
    {
        var away = TimeSpan.FromMinutes(Math.Pow(3000, dice.NextDouble()));
        Note($"minimise {away}");
        game.ReleaseStick();
        game.Minimise(away);
    }

    private void Crash()
    {
        Note("crash");
        game.Quit(orderly: false);
        game.Launch();
    }

    private Vector2 Heading()
    {
        var (sine, cosine) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
        return new Vector2(sine, cosine);
    }

    private void Note(string action)
    {
        if (witness != null)
        {
            witness.Value.Doing = action;
            witness.Save();
        }

        if (trail.Count == RememberedActions)
            trail.Dequeue();
        trail.Enqueue($"[{Time.RealTotal:0.0}] {action}");
    }
}
