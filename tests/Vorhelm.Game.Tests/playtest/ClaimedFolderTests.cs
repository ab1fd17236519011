/*
 * Checks that a Playthrough claims its data folder for as long as it lives, against other
 * processes and against its own. Each test holds a first Playthrough in a using block, tries a
 * second on the same folder, and then opens one more after the block. The helper runs the playtest
 * tool as a real second process and returns its exit code and output.
 */
using System.Diagnostics;

namespace Vorhelm.Game.Tests;

/// <summary>One process plays on a data folder at a time: two would each save over what the other played.</summary>
public sealed class ClaimedFolderTests
{
    [Fact]
    public void A_second_playtest_on_a_folder_in_play_is_refused_until_the_first_has_ended()
    {
        var folder = Directory.CreateTempSubdirectory("vorhelm-claimed-").FullName;
        try
        {
            using (var first = new Playthrough(new PlayOptions { DataFolder = folder }))
            {
                var (code, output) = PlayInAnotherProcess(folder, "launch\nwait 1\n");
                Assert.True(code != 0, output);
                Assert.Contains($"FAILED: Vorhelm Zoduve is already running on the data folder '{folder}'.", output);
                // The first playthrough has not launched, so a save found here would have been
                // written by the refused one.
                Assert.Empty(Directory.GetFiles(folder, "*.json"));

                // A claim that the operating system grants per process would let this one through.
                var inThisProcess = Assert.Throws<PlaytestException>(() =>
                    new Playthrough(new PlayOptions { DataFolder = folder })
                );
                Assert.Contains("already running on the data folder", inThisProcess.Message);
            }

            // Passes by not throwing: the first claim ended with its block. This one ends with the
            // try block, before the folder is deleted.
            using var next = new Playthrough(new PlayOptions { DataFolder = folder });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_folder_in_play_stays_claimed_when_another_program_removes_it()
    {
        var folder = Directory.CreateTempSubdirectory("vorhelm-claimed-").FullName;
        try
        {
            using (new Playthrough(new PlayOptions { DataFolder = folder }))
            {
                // The claim must not hang on the folder or anything in it, as both are gone now.
                Directory.Delete(folder, recursive: true);
                var refused = Assert.Throws<PlaytestException>(() =>
                    new Playthrough(new PlayOptions { DataFolder = folder })
                );
                Assert.Contains("already running on the data folder", refused.Message);
            }

            using var next = new Playthrough(new PlayOptions { DataFolder = folder });
        }
        finally
        {
            // The folder was removed during the test, and deleting a missing one throws.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    private static (int Code, string Output) PlayInAnotherProcess(string folder, string script)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Playthrough).Assembly.Location, "run", "-", "--data", folder])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        tool.StandardInput.Write(script);
        // Ends the script; without it the tool could wait for more input and the read below would
        // never return.
        tool.StandardInput.Close();
        // Read before waiting for the exit: a tool that fills the output pipe blocks until someone
        // reads it.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return (tool.ExitCode, output);
    }
}
