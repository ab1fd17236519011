using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>The other half of the actions of <see cref="JoinedLandingKillTests"/>.</summary>
[Actions(1, StopAtEverySaveTest.Ending.Killed, onASlowDisk: true)]
public sealed class JoinedLandingKillMoreTests(ITestOutputHelper output) : StopAtEverySaveTest(output);
