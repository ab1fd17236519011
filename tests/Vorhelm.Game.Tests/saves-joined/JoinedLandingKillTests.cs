using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>
/// The first half of the actions of <see cref="StopAtEverySaveTest"/> played on a slow disk, killed at each write: the
/// disk holds the first landing while every frame saves, so that what the frames save joins a landing, which lands whole.
/// </summary>
[Actions(0, StopAtEverySaveTest.Ending.Killed, onASlowDisk: true)]
public sealed class JoinedLandingKillTests(ITestOutputHelper output) : StopAtEverySaveTest(output);
