using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>
/// The actions of <see cref="StopAtEverySaveTest"/> that save over several frames, killed at each write on a disk whose
/// flushes are slow: what the frames save while a landing is on its way joins the next landing, which lands whole.
/// </summary>
[Actions(0, StopAtEverySaveTest.Ending.Killed, onASlowDisk: true)]
public sealed class JoinedLandingKillTests(ITestOutputHelper output) : StopAtEverySaveTest(output);
