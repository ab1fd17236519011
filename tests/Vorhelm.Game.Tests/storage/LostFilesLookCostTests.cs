namespace Vorhelm.Game.Tests;

/// <summary>The look for lost files comes round every few seconds on the game's thread, whatever the save holds.</summary>
public sealed class LostFilesLookCostTests : GameTest
{
    // Listing the keys of the known slots; what a late save holds must not add to it.
    private const long MostBytesOfALook = 1024;
    private const int Looks = 20;

    [Theory]
    [InlineData("wait 1")]
    [InlineData("from late\nwait 1")]
    public void The_look_for_lost_files_allocates_on_the_games_thread_nothing_that_grows_with_the_save(string save)
    {
        Play(save);
        long most = 0;
        for (var look = 0; look < Looks; look++)
        {
            long bytes = 0;
            Do(() =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                DataManager.LookForLostFiles();
                bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            });
            // The first look makes what the later ones keep using.
            if (look > 0)
                most = Math.Max(most, bytes);
            // The look runs on the pool and answers on a later frame; the next may begin once it has.
            Play("wait 0.5");
        }

        Assert.True(most <= MostBytesOfALook, $"A look allocated {most} bytes on the game's thread.");
    }
}
