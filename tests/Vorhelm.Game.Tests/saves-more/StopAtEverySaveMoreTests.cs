using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>The other half of the actions of <see cref="StopAtEverySaveTests"/>.</summary>
[Actions(1, StopAtEverySaveTest.Ending.Killed)]
public sealed class StopAtEverySaveMoreTests(ITestOutputHelper output) : StopAtEverySaveTest(output);
