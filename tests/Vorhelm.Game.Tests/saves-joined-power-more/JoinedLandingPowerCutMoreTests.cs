using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>The other half of the actions of <see cref="JoinedLandingPowerCutTests"/>.</summary>
[Actions(1, StopAtEverySaveTest.Ending.PowerCut, onASlowDisk: true)]
public sealed class JoinedLandingPowerCutMoreTests(ITestOutputHelper output) : StopAtEverySaveTest(output);
