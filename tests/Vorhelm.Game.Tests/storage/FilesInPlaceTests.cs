using System.Diagnostics;

namespace Vorhelm.Game.Tests;

/// <summary>
/// What stands where the game reads a file at launch and is no file of its own (a named pipe, a link to a device that
/// never ends) neither holds the launch nor fills the memory: it is set aside as damaged, and the file is written again.
/// </summary>
public sealed class FilesInPlaceTests : GameTest
{
    private const string Pipe = "a named pipe";
    private const string Zeros = "a link to /dev/zero";
    private const string Full = "a link to /dev/full";
    private const string Huge = "a file larger than any record";

    public static TheoryData<string, string> Places
    {
        get
        {
            string[] everywhere =
            [
                "CurrencyData.json",
                "saves.journal",
                "preferences.json",
                "settings.json",
                "remote-config.json",
                "stand-ins/profile.json",
                "stand-ins/store-ledger.json",
                "stand-ins/saved-game-AllData.txt",
                "stand-ins/analytics.log",
            ];
            var places = new TheoryData<string, string>();
            foreach (var place in everywhere)
            {
                places.Add(Pipe, place);
                places.Add(Zeros, place);
            }
            places.Add(Full, "CurrencyData.json");
            places.Add(Full, "stand-ins/saved-game-AllData.txt");
            places.Add(Huge, "CurrencyData.json");
            return places;
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void What_is_no_file_in_a_files_place_is_set_aside_at_launch_and_the_game_starts(string kind, string place)
    {
        Play("from early\ncall DataManager.SaveAllDataToCloud\nwait 1");
        var crystals = Balance(CurrencyType.Crystal);
        Game.Quit();
        var path = Path.Combine(Game.DataFolder, place);
        File.Delete(path);
        using var otherEnd = Put(kind, path);

        Game.Launch();
        Play("wait 2");

        // A read opens a pipe without waiting for its other end, to see what it is; an append never opens one.
        if (otherEnd is { GameWrites: true })
            Assert.Equal(0, otherEnd.Opened);
        Assert.True(GameplayManager.Instance.isInit);
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("Init failed"));
        Assert.True(
            new FileInfo(path + ".bad") is { Exists: true } aside && IsStrange(aside),
            $"{place} was not set aside"
        );
        Assert.False(new FileInfo(path) is { Exists: true } left && IsStrange(left), $"{place} still holds {kind}");
        if (place != "CurrencyData.json")
            Assert.Equal(crystals, Balance(CurrencyType.Crystal));

        // What the game writes there lands.
        Game.Quit();
        Game.Launch();
        Assert.False(Scenes.FindAll<UnsavedProgressNotice>().Single().IsShowing);
    }

    // A link shows its target; a named pipe has none, and shows as a file of no length that is not regular.
    private static bool IsStrange(FileInfo file) =>
        file.LinkTarget is "/dev/zero" or "/dev/full"
        || (file.LinkTarget is null && (IsPipe(file.FullName) || file.Length > StoredFile.LargestBytes));

    private static bool IsPipe(string path) => RunTest(path);

    private static bool RunTest(string path)
    {
        using var test = Process.Start(new ProcessStartInfo("test", ["-p", path]))!;
        test.WaitForExit();
        return test.ExitCode == 0;
    }

    /// <summary>
    /// Makes the strange thing at the path. For a pipe, the other end stands by and lets a game that opens it go at
    /// once, with nothing read or written, so that a game that opens it is seen to, rather than waiting for ever.
    /// </summary>
    private static OtherEnd? Put(string kind, string path)
    {
        if (kind == Huge)
        {
            using var file = File.Create(path);
            file.SetLength(StoredFile.LargestBytes + 1);
            return null;
        }

        if (kind != Pipe)
        {
            File.CreateSymbolicLink(path, kind == Zeros ? "/dev/zero" : "/dev/full");
            return null;
        }

        using (var make = Process.Start(new ProcessStartInfo("mkfifo", [path]))!)
            make.WaitForExit();
        return new OtherEnd(path, gameWrites: path.EndsWith(".log", StringComparison.Ordinal));
    }

    /// <summary>
    /// Opens the pipe's other end, and closes it as soon as the game has opened its own, as often as the game opens it;
    /// ends what still waits.
    /// </summary>
    private sealed class OtherEnd : IDisposable
    {
        private readonly string path;
        private readonly bool gameWrites;
        private readonly Thread end;
        private volatile bool isOver;

        /// <summary>How often the game opened its end, and would have waited there but for this one.</summary>
        public int Opened { get; private set; }

        /// <summary>Whether the game writes to the pipe, and this end reads.</summary>
        public bool GameWrites => gameWrites;

        public OtherEnd(string path, bool gameWrites)
        {
            this.path = path;
            this.gameWrites = gameWrites;
            end = new Thread(() =>
            {
                while (!isOver && Open(path, gameWrites ? FileAccess.Read : FileAccess.Write) && !isOver)
                    Opened++;
            })
            {
                IsBackground = true,
            };
            end.Start();
        }

        public void Dispose()
        {
            // Open the game's end here, wherever the pipe was set aside, so that the other end stops waiting.
            isOver = true;
            foreach (var place in new[] { path, path + ".bad" })
            {
                if (end.IsAlive && new FileInfo(place).Exists && IsPipe(place))
                    Open(place, gameWrites ? FileAccess.Write : FileAccess.Read);
            }
        }

        private static bool Open(string path, FileAccess access)
        {
            try
            {
                using var _ = new FileStream(path, FileMode.Open, access);
                return true;
            }
            catch (IOException)
            {
                return false;
            }
        }
    }
}
