using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>The first half of the actions of <see cref="JoinedLandingKillTests"/> on the same slow disk, with the power cut at each file operation.</summary>
[Actions(0, StopAtEverySaveTest.Ending.PowerCut, onASlowDisk: true)]
public sealed class JoinedLandingPowerCutTests(ITestOutputHelper output) : StopAtEverySaveTest(output);
