using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>
/// Runs the monkey in a process of its own on one data folder, kills that process (SIGKILL) at a random moment, then
/// launches the game on the folder and holds what it has against what had landed there: nothing lost, nothing granted
/// twice, nothing owed left undelivered, and play goes on. Then the next monkey plays on from there.
/// </summary>
internal static class KilledMonkey
{
    /// <summary>Enough for every run: the kill always comes first.</summary>
    private const int MonkeySteps = 1_000_000;

    private const double EarliestKill = 1;

    /// <summary>The longest that the store's deliveries may take after start-up: it answers on a later frame.</summary>
    private const float SettleSeconds = 5;

    private const int RememberedLines = 200;

    /// <summary>In the data folder: what the player held as the monkey began its latest action.</summary>
    public const string WitnessFile = "playtest-monkey-held.json";

    /// <summary>
    /// Marks what a restore of the player's own backup has taken back: the settings' Load backup rolls every record back
    /// to that copy, orders bought since included, which the store has long finished. The monkey may press it.
    /// </summary>
    public const string AfterRestore = "after the player's backup was restored: ";

    private const string BackupLoaded = "Marlo_LoadGameBackUp_Success";

    public static void Run(int kills, double latestKill, PlayOptions options, Outcome outcome)
    {
        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("vorhelm-kills-").FullName;
        // A folder that does not exist yet is a new game, as it is to the game.
        Directory.CreateDirectory(folder);
        var onFolder = options with { DataFolder = folder, Stage = null };
        if (options.Stage is { } stage)
        {
            using var preparing = new Playthrough(onFolder);
            Stages.Prepare(stage, preparing);
        }

        var dice = new Random(options.Seed);
        var findings = new List<string>();
        var takenBack = new HashSet<string>();
        for (var kill = 1; kill <= kills; kill++)
        {
            var seed = options.Seed * 1000 + kill;
            var after = EarliestKill + dice.NextDouble() * (latestKill - EarliestKill);
            File.Delete(Path.Combine(folder, WitnessFile));
            var lastRestore = LastBackupLoad(folder);
            var monkey = PlayUntilKilled(folder, seed, after);
            var wasRestored = LastBackupLoad(folder) != lastRestore;
            var witness = new JsonFile<Witness>(Path.Combine(folder, WitnessFile)).Value;
            var kept = $"{folder}-kill-{kill}";
            CopyFolder(folder, kept);

            var found = new List<string>();
            if (monkey != null)
                found.Add($"the monkey stopped by itself before the kill:\n    {monkey}");
            using (var game = new Playthrough(onFolder with { Seed = seed }))
                found.AddRange(Check(game, witness.Held.Length > 0 ? witness : null, takenBack, wasRestored));

            var doing = witness.Step > 0 ? $", at step {witness.Step}: {witness.Doing}" : ", before its first step";
            var heading = $"kill {kill} (monkey seed {seed}, after {after:0.0} s{doing})";
            Console.WriteLine(found.Count == 0 ? $"{heading}: nothing lost, doubled or stuck" : $"{heading}:");
            foreach (var finding in found)
                Console.WriteLine($"  {finding}");
            if (found.Count == 0)
                Directory.Delete(kept, recursive: true);
            else
                findings.AddRange(
                    found
                        .Where(finding => !finding.StartsWith(AfterRestore, StringComparison.Ordinal))
                        .Select(finding => $"kill {kill}, kept in {kept}: {finding}")
                );
        }

        outcome.Figures["kills"] = kills;
        outcome.Figures["findings"] = findings.Count;
        outcome.Figures["data"] = folder;
        if (findings.Count > 0)
            outcome.Fail($"{findings.Count} findings:\n{string.Join("\n", findings)}");
    }

    /// <summary>Null when the monkey was killed while it played, else the end of what it printed.</summary>
    private static string? PlayUntilKilled(string folder, int seed, double seconds)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true };
        var self = typeof(KilledMonkey).Assembly.Location;
        var host = Environment.ProcessPath!;
        start.FileName = host;
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(self);
        foreach (var argument in new[] { "monkey", "--steps", $"{MonkeySteps}", "--data", folder, "--seed", $"{seed}" })
            start.ArgumentList.Add(argument);

        var printed = new Queue<string>();
        void Remember(string? line)
        {
            if (line == null)
                return;
            lock (printed)
            {
                printed.Enqueue(line);
                if (printed.Count > RememberedLines)
                    printed.Dequeue();
            }
        }

        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Remember(line.Data);
        process.ErrorDataReceived += (_, line) => Remember(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(TimeSpan.FromSeconds(seconds)))
        {
            // On Linux this is SIGKILL: no focus loss, no handler, no flush.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return null;
        }

        process.WaitForExit();
        lock (printed)
            return string.Join("\n    ", printed);
    }

    /// <summary>
    /// Launches on the folder as the kill left it, and lists what is wrong. The witness, when there is one, tells what
    /// the player held before the action that the kill cut short.
    /// </summary>
    /// <remarks>
    /// Orders that a restore during the run has taken back are remarked on once, marked with <see cref="AfterRestore"/>,
    /// and remembered in <paramref name="takenBack"/>; they are no fault of the kill.
    /// </remarks>
    internal static List<string> Check(
        Playthrough game,
        Witness? witness,
        HashSet<string>? takenBack = null,
        bool wasRestored = false
    )
    {
        var found = new List<string>();
        game.ExpectError("Load backup FAIL: No backup data found");
        Holdings? landed = null;
        void TakeLanded(LogEntry entry)
        {
            if (landed == null && entry.Message.EndsWith(Playthrough.RecordsLoaded))
                landed = Holdings.Now();
        }

        Log.Written += TakeLanded;
        Holdings started,
            settled;
        try
        {
            game.Launch(waitForStartUp: false);
            game.WaitUntil(() => GameplayManager.Present is { isInit: true }, 60, game.DescribeScreen);

            // The hero fights on its own as soon as the world runs, and a kill may pay: the start-up's own grants are
            // read before the first frame of play, the store's deliveries once they have come.
            started = Holdings.Now();
            game.WakeUp();
            for (
                var waited = 0f;
                waited < SettleSeconds && Platform.Services.LocalStore.Orders.Any(IsOpen);
                waited += 0.1f
            )
                game.Wait(0.1f);
            game.Wait(0.5f);
            settled = Holdings.Now();
        }
        catch (Exception error) when (error is PlaytestException or AssetException)
        {
            found.Add($"stuck: the game did not start again: {error.Message}");
            return found;
        }
        finally
        {
            Log.Written -= TakeLanded;
        }

        if (landed == null)
        {
            found.Add("stuck: the start-up never loaded the records");
            return found;
        }

        found.AddRange(landed.Compare(started, settled, witness));
        foreach (var order in settled.Orders.Where(order => order.IsFinished && !settled.Granted.Contains(order.Id)))
        {
            var lost = $"lost: order {order.Id} of {order.Product} is finished and was never granted";
            if (!wasRestored && takenBack?.Contains(order.Id) != true)
                found.Add(lost);
            else if (takenBack?.Add(order.Id) != false)
                found.Add(AfterRestore + lost);
        }

        var monkey = new Monkey(game);
        try
        {
            // Two orderly relaunches more: they may change nothing, and the hero must walk.
            monkey.Relaunch();
            monkey.CheckThatPlayGoesOn();
            game.Quit();
        }
        catch (Exception error) when (error is PlaytestException or AssetException)
        {
            found.Add($"after the relaunch: {error.Message}");
        }

        return found;
    }

    private static bool IsOpen(LocalStore.Order order) => !order.IsFinished;

    // The analytics log is the one trace of a restore that survives it. It is bounded, so its last such line is compared.
    private static string? LastBackupLoad(string folder)
    {
        var log = Path.Combine(folder, "stand-ins", "analytics.log");
        return File.Exists(log) ? File.ReadLines(log).LastOrDefault(line => line.Contains(BackupLoaded)) : null;
    }

    private static void CopyFolder(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        // A kill before the game's first write leaves the folder empty, and so is its copy.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>What the player held, as <see cref="Monkey.Held"/> counts it, as the monkey began an action, and the action.</summary>
    internal sealed class Witness
    {
        public float[] Held { get; set; } = [];

        public int Step { get; set; }

        public string Doing { get; set; } = "";
    }

    /// <summary>What the player owns, and what the store has sold and the game has granted.</summary>
    private sealed record Holdings(
        DateTime Day,
        DateTime LastLoginDay,
        float[] Held,
        int Weapons,
        HashSet<int> Heroes,
        List<string> Granted,
        List<(string Id, string Product, bool IsFinished)> Orders,
        string EnergyRecovered
    )
    {
        public static Holdings Now() =>
            new(
                Clock.World.GetUtcNow().UtcDateTime.Date,
                WorldTimeAPI.ParseDateTimeTT(LoginData.Instance.lastTimeLogin).Date,
                Monkey.Held(),
                KeptWeapons(),
                [.. SkinData.Instance.skinID.Index().Where(hero => hero.Item.isBuy).Select(hero => hero.Index)],
                [.. IAPData.Instance.grantedOrders],
                [.. Platform.Services.LocalStore.Orders.Select(order => (order.Id, order.ProductId, order.IsFinished))],
                LunarEnergyData.Instance.lastRecoveryTime
            );

        // What the opening chapter lends is held only in memory, and no save keeps it: the weapons are counted as kept.
        private static int KeptWeapons() =>
            WeaponData.Instance.weapons.Count(weapon => !WeaponData.Instance.IsLent(weapon));

        /// <summary>
        /// The start-up may deliver what the store still owed (orders paid and not yet granted) and, on a day that the
        /// game has not begun yet (a running game begins it only at its next launch), the day's pay; anything else that
        /// grows by the end of start-up was granted again. What an owed order delivers once it has settled must not have
        /// landed already: what grew both during the action that the kill cut short and at the relaunch was granted twice.
        /// </summary>
        // The lunar energy comes back a point at a time with the time that passes, which moves the moment of its last
        // recovery on: the start-up counts the points that fell due while the game was down.
        private bool HasRecovered(Holdings after) => after.EnergyRecovered != EnergyRecovered;

        public IEnumerable<string> Compare(Holdings after, Holdings settled, Witness? witness)
        {
            var owed = Orders.FindAll(order => !order.IsFinished && !Granted.Contains(order.Id));
            var mayGrow = owed.Count > 0 || after.Day != LastLoginDay;
            var delivered = string.Join(", ", owed.Select(order => order.Product));
            foreach (var (currency, before) in Held.Index())
            {
                var (name, now, paid) = ((CurrencyType)currency, after.Held[currency], settled.Held[currency]);

                // Ether belongs to a run of NightFall, and ends with it.
                if (name == CurrencyType.DarkEther)
                    continue;
                if (now < before)
                    yield return $"lost: {name} {before} became {now}";
                else if (now > before && !mayGrow && !(name == CurrencyType.Energy && HasRecovered(after)))
                    yield return $"granted at the relaunch, with nothing owed: {name} {before} became {now}";
                if (paid > before && owed.Count > 0 && witness?.Held.ElementAtOrDefault(currency) < before)
                    yield return $"granted twice: {name} went from {witness.Held[currency]} to {before} before the kill, and to {paid} as the relaunch delivered {delivered}";
            }

            if (after.Weapons < Weapons)
                yield return $"lost: {Weapons} weapons became {after.Weapons}";
            else if (after.Weapons > Weapons && !mayGrow)
                yield return $"granted at the relaunch, with nothing owed: {Weapons} weapons became {after.Weapons}";
            foreach (var hero in Heroes.Except(after.Heroes))
                yield return $"lost: hero {hero}";

            foreach (var order in settled.Orders.Where(order => !order.IsFinished))
                yield return $"stuck: order {order.Id} of {order.Product} is still not delivered";
            foreach (var twice in settled.Granted.GroupBy(id => id).Where(group => group.Count() > 1))
                yield return $"granted twice: order {twice.Key}";
        }
    }
}
