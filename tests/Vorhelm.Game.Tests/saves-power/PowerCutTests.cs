using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>The first half of the actions of <see cref="StopAtEverySaveTest"/>, with the power cut at each file operation instead of a kill.</summary>
[Actions(0, StopAtEverySaveTest.Ending.PowerCut)]
[Shares(2)]
public sealed class PowerCutTests(ITestOutputHelper output) : StopAtEverySaveTest(output);
