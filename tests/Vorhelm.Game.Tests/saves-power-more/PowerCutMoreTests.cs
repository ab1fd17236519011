using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>The other half of the actions of <see cref="PowerCutTests"/>.</summary>
[Actions(1, StopAtEverySaveTest.Ending.PowerCut)]
public sealed class PowerCutMoreTests(ITestOutputHelper output) : StopAtEverySaveTest(output);
