using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>
/// Half of the actions of <see cref="StopAtEverySaveTests"/>, the game killed at each write, with every launch started
/// over frames as the game's window starts it: among them a gift code, whose mail the start-up fetches.
/// </summary>
[Actions(0, StopAtEverySaveTest.Ending.Killed, startsOverFrames: true)]
public sealed class StartedOverFramesKillTests(ITestOutputHelper output) : StopAtEverySaveTest(output);

/// <summary>The other half, the power cut at each file operation: among them the mail.</summary>
[Actions(1, StopAtEverySaveTest.Ending.PowerCut, startsOverFrames: true)]
public sealed class StartedOverFramesPowerCutTests(ITestOutputHelper output) : StopAtEverySaveTest(output);
