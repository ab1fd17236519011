/*
 * Turns a text of commands into calls on one Playthrough. Play goes through it line by line,
 * PlayLine unrolls repeats and splits words, and Execute launches the game where needed, then
 * offers the command to Act, Observe and Arrange in turn until one takes it. Conditions end in
 * Holds, which reads a path from the running game and compares it with a word that Expand may fill
 * from remembered values. Those values and the command count belong to the Script, so they carry
 * over from one Play to the next.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorhelm.Playtest;

/// <summary>Plays commands, one a line, on a <see cref="Playthrough"/>. docs/playtest.md lists them.</summary>
public sealed class Script(Playthrough game, TextWriter output)
{
    private const float DefaultPatience = 30;

    /// <summary>
    /// Keys include the dollar sign, as in "$coins", so that Expand can look up what its pattern
    /// matched unchanged.
    /// </summary>
    private readonly Dictionary<string, object?> remembered = [];

    /// <summary>
    /// Each pass of a repeat counts its commands again; a command that throws is not counted.
    /// </summary>
    public int CommandsPlayed { get; private set; }

    /// <summary>
    /// Stops at the first line that fails, and names it by source and by number counted from 1. A
    /// failure inside a repeat is reported with the whole repeat line.
    /// </summary>
    public void Play(string text, string source = "script")
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                PlayLine(lines[i]);
            }
            catch (Exception error)
            {
                // A PlaytestException already says what went wrong, so its message is enough; any
                // other error is unexpected and is given in full, with its stack trace.
                throw new PlaytestException(
                    $"{source}:{i + 1}: {lines[i].Trim()}\n{(error is PlaytestException ? error.Message : error)}"
                );
            }
        }
    }

    /// <summary>A span such as +1d2h30m; with <paramref name="signed"/>, also -1d and 0.</summary>
    private static TimeSpan ParseSpan(string text, bool signed = false) =>
        signed && text == "0" ? TimeSpan.Zero
        : signed && text.StartsWith('-') ? -ParseSpan(text[1..])
        : Regex.Match(text, @"^\+?(?:(?<count>[\d.]+)(?<unit>[dhms]))+$") is { Success: true } span
            ? TimeSpan.FromSeconds(
                span.Groups["count"]
                    .Captures.Zip(span.Groups["unit"].Captures)
                    .Sum(part =>
                        new Word(part.First.Value, false).Number
                        * (double)(
                            part.Second.Value switch
                            {
                                "d" => 86400,
                                "h" => 3600,
                                "m" => 60,
                                _ => 1,
                            }
                        )
                    )
            )
        : throw new PlaytestException($"\"{text}\" is not a span such as +1d2h30m.");

    private static float Patience(Word[] rest) => rest is [var seconds] ? seconds.Number : DefaultPatience;

    /// <summary>
    /// A line without words does nothing: it neither launches the game nor counts as a command.
    /// </summary>
    private void PlayLine(string line)
    {
        // The body runs to the end of the line and is cut at each semicolon, even one in quotes,
        // before words are split. An inner repeat therefore gets just the piece it stands in:
        // "repeat 2: repeat 3: a; b" plays a three times and b once, and all that twice, eight
        // commands in total.
        if (Regex.Match(line, @"^\s*repeat (\d+):(.+)") is { Success: true, Groups: [_, var count, var body] })
        {
            for (var left = int.Parse(count.Value, CultureInfo.InvariantCulture); left > 0; left--)
                Array.ForEach(body.Value.Split(';'), PlayLine);
        }
        else if (Word.Split(line) is [var command, .. var arguments])
        {
            Execute(command, arguments);
        }
    }

    private void Execute(string command, Word[] arguments)
    {
        // The commands named here can run on a game that is not launched, or see to the launch
        // themselves. Anything else launches it first, so a script may open with a click. Since
        // relaunch is not among them, on a game not yet launched it launches here and then again
        // in Act.
        if (
            command
                is not (
                    "from"
                    or "launch"
                    or "clock"
                    or "device-clock"
                    or "setting"
                    or "delete-slots"
                    or "expect-error"
                )
            && !game.IsLaunched
        )
            game.Launch();

        // A group returns false when no case fits both the name and the number of arguments, so a
        // wrong count ends in the same error as an unknown name. The first group that takes the
        // command keeps the others from seeing it.
        if (!Act(command, arguments) && !Observe(command, arguments) && !Arrange(command, arguments))
            throw new PlaytestException("There is no such command, or it takes other arguments.");

        // Checked after every command, so that an error in the game's log is blamed on the line
        // that was playing.
        game.ThrowIfErrorsLogged();
        CommandsPlayed++;
    }

    private bool Act(string command, Word[] arguments)
    {
        switch (command, arguments)
        {
            case ("wait", [var seconds]):
                game.Wait(seconds.Number);
                break;
            case ("stick", [var x, var z, var seconds]):
                game.Stick(new Vector2(x.Number, z.Number), seconds.Number);
                break;
            case ("walk-to", [var name, .. var rest]):
                game.WalkTo(name, rest is [var distance] ? distance.Number : Playthrough.ArrivalDistance);
                break;
            // The condition is handed over as a function, to be evaluated afresh while the hunt
            // goes on. A path that cannot be read yet counts as not fulfilled.
            case ("hunt-until", [var path, var comparison, var expected]):
                game.HuntUntil(() => HoldsYet(path.Text, comparison.Text, expected));
                break;
            case ("haul-ether", []):
                new EtherHauler(game).Play();
                break;
            case ("haul-ether", [var path, var comparison, var expected]):
                new EtherHauler(game).Play(() => HoldsYet(path.Text, comparison.Text, expected));
                break;
            case ("play-dungeon", []):
                new DungeonPilot(game).Play();
                break;
            case ("play-dungeon", [var path, var comparison, var expected]):
                new DungeonPilot(game).Play(() => HoldsYet(path.Text, comparison.Text, expected));
                break;
            case ("dig", [var cover, var taps]):
                // The block type must match in case, unlike the name in the key command; a
                // fraction in the taps is cut off.
                new DigPilot(game).Uncover(Enum.Parse<BlockType>(cover.Text), (int)taps.Number);
                break;
            case ("dig-explosive", []):
                new DigPilot(game).Explode();
                break;
            case ("dig-treasures", [] or [_]):
                // An "or" pattern cannot bind a variable, so the optional number is matched again
                // here; without it, 0 is passed.
                new DigPilot(game).DigOutTreasures(arguments is [var left] ? (int)left.Number : 0);
                break;
            case ("follow", [var arrow]):
                game.Follow(arrow);
                break;
            case ("follow-signs", [var place]):
                game.FollowSigns(place.Text);
                break;
            // Takes any number of places, even none.
            case ("walk-signed-ways", var last):
                foreach (var way in game.WalkSignedWays([.. last.Select(place => place.Text)]))
                    output.WriteLine($"by the signs: {way}");
                break;
            case ("click", [var target]):
                game.Click(target);
                break;
            case ("follow-hand", [var target, .. var rest]):
                game.FollowHand(target, rest is [var picture] ? picture.Text : null);
                break;
            case ("read-dialog", []):
                game.ReadDialog();
                break;
            case ("hold", [var target, var seconds]):
                game.Hold(target, seconds.Number);
                break;
            case ("drag", [var target, var x, var y]):
                game.Drag(target, new Vector2(x.Number, y.Number));
                break;
            case ("scroll-to", [var target]):
                game.ScrollTo(target);
                break;
            case ("type", [var text]):
                game.Type(text);
                break;
            case ("key", [var key, .. var rest]):
                game.Press(Enum.Parse<Key>(key, ignoreCase: true), rest is [var held] ? held.Number : 0);
                break;
            case ("minimise", [var seconds]):
                game.Minimise(TimeSpan.FromSeconds(seconds.Number));
                break;
            case ("relaunch", [{ Text: "unchanged" }]):
                game.RelaunchKeepingSaves();
                break;
            case ("launch" or "relaunch", [] or [{ Text: "boot" }]):
                // A bare launch waits for the start-up to finish; with "boot" it does not, and the
                // commands that follow must do their own waiting.
                game.Launch(waitForStartUp: arguments is []);
                break;
            case ("quit", []):
                game.Quit();
                break;
            case ("crash", []):
                game.Quit(orderly: false);
                break;
            default:
                return false;
        }

        return true;
    }

    private bool Observe(string command, Word[] arguments)
    {
        switch (command, arguments)
        {
            case ("expect" or "expect-not", [var target]):
                // One test serves both commands: expect fails when the target is not shown,
                // expect-not when it is.
                if (game.Shows(target) != (command == "expect"))
                    throw new PlaytestException($"The screen shows: {game.DescribeScreen()}");
                break;
            case ("expect-value", [var path, var comparison, var expected]):
                if (!Holds(path, comparison, expected))
                    throw new PlaytestException($"It is {ValuePath.Format(Read(path))}.");
                break;
            // Has to stand before the command that causes the error, since Execute looks for
            // logged errors as soon as each command is done.
            case ("expect-error", [var text]):
                game.ExpectError(text);
                break;
            case ("expect-log", [var text]):
                if (!game.LogLines.Any(line => line.Contains(text)))
                    throw new PlaytestException("The log of this launch does not say so.");
                break;
            case ("wait-for", [var target, .. var rest]):
                game.WaitUntil(
                    () => game.Shows(target),
                    Patience(rest),
                    () => $"The screen shows: {game.DescribeScreen()}"
                );
                break;
            // Unlike expect-value, which fails at once on a path that cannot be read, this goes on
            // trying until the patience runs out.
            case ("wait-until", [var path, var comparison, var expected, .. var rest]):
                game.WaitUntil(
                    () => HoldsYet(path, comparison, expected),
                    Patience(rest),
                    () => $"It is {ValuePath.Format(Read(path))}."
                );
                break;
            case ("remember", [var name, var path]):
                remembered["$" + name.Text] = Read(path);
                break;
            case ("print", [var path]):
                output.WriteLine($"{path.Text} = {ValuePath.Format(Read(path))}");
                break;
            case ("widgets", []):
                output.WriteLine(game.DescribeScreen());
                break;
            case ("shot", [var file]):
                game.Shot(file);
                break;
            default:
                return false;
        }

        return true;
    }

    private bool Arrange(string command, Word[] arguments)
    {
        switch (command, arguments)
        {
            case ("from", [var stage]):
                game.StartFrom(stage);
                break;
            case ("setting", [var name, var value]):
                game.Configure(name, value);
                break;
            case ("delete-slots", []):
                game.DeleteSlots();
                break;
            case ("clock", [var span]):
                // Execute does not launch for this command, so that time can pass while the game
                // is closed, as in quit, clock +1d, launch. Only as the very first command does it
                // launch the game, before the time is skipped.
                if (CommandsPlayed == 0 && !game.IsLaunched)
                    game.Launch();
                // The span is unsigned here, so "-1d" is refused; "+1d2h30m" comes to 86400 + 7200
                // + 1800 = 95400 seconds.
                game.SkipTime(ParseSpan(span));
                break;
            case ("device-clock", [var offset]):
                // An offset may also be negative, or 0 for none.
                game.SetDeviceClock(ParseSpan(offset, signed: true));
                break;
            case ("set", [var path, var value]):
                Runtime.Invoke(() => ValuePath.Set(path, value));
                break;
            case ("call", [var method, .. var values]):
                Runtime.Invoke(() => ValuePath.Call(method, values.Select(value => value.Text)));
                break;
            case ("teleport", [var name]):
                game.Teleport(name);
                break;
            case ("window", [var width, var height]):
                game.Resize((int)width.Number, (int)height.Number);
                break;
            default:
                return false;
        }

        return true;
    }

    // What a path starts at may not exist until a scene has loaded.
    private bool HoldsYet(string path, string comparison, Word expected)
    {
        try
        {
            return Holds(path, comparison, expected);
        }
        catch (PlaytestException)
        {
            // Only a PlaytestException means "not yet"; any other error goes on to the caller.
            return false;
        }
    }

    private static object? Read(string path)
    {
        // The function passed to Invoke fills this local, so the result depends on Invoke having
        // run it by the time it returns.
        object? value = null;
        Runtime.Invoke(() => value = ValuePath.Get(path));
        return value;
    }

    /// <summary>A literal, a remembered <c>$name</c>, or such a number with an offset: <c>$coins+30</c>.</summary>
    private string Expand(Word expected)
    {
        // A quoted word is taken literally even if it begins with a dollar sign, and so is one
        // that does not fit the pattern as a whole. "$coins+30" splits into "$coins" and "+30".
        if (expected.IsQuoted || Regex.Match(expected, @"^(\$\w+)([+-][\d.]+)?$") is not { Success: true } use)
            return expected;
        if (!remembered.TryGetValue(use.Groups[1].Value, out var value))
            throw new PlaytestException($"Nothing was remembered as {use.Groups[1].Value}.");

        // The offset carries its own sign, so it is simply added: with 120 remembered, "$coins-30"
        // gives 90. Without an offset the value need not be a number.
        return ValuePath.Format(
            use.Groups[2].Success ? Convert.ToDouble(value) + new Word(use.Groups[2].Value, false).Number : value
        );
    }

    /// <summary>
    /// Both sides are turned into text first, and compared as numbers only if both parse as such.
    /// Thus 10 is greater than 9, though as text it would sort before it.
    /// </summary>
    private bool Holds(string path, string comparison, Word expectedWord)
    {
        var (actual, expected) = (ValuePath.Format(Read(path)), Expand(expectedWord));
        // Numbers within a margin count as equal, since floats carry only about seven digits. The
        // margin is 0.001 up to an expected value of 5000 and grows in proportion above that: 0.2
        // at 1000000. It applies to every ordering, so 100.0005 is not ">" 100, but it is ">=".
        var order =
            double.TryParse(actual, CultureInfo.InvariantCulture, out var a)
            && double.TryParse(expected, CultureInfo.InvariantCulture, out var b)
                ? Math.Abs(a - b) <= Math.Max(1e-3, Math.Abs(b) * 2e-7)
                    ? 0
                    : a.CompareTo(b)
                : string.CompareOrdinal(actual, expected);
        // "contains" ignores the order and searches the formatted text, for numbers too: 120
        // contains 20.
        return comparison switch
        {
            "==" or "=" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            "contains" => actual.Contains(expected),
            _ => throw new PlaytestException($"{comparison} is not a comparison."),
        };
    }
}
