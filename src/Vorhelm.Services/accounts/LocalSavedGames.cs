/*
 * Waits in each call for the fault that StandIns shows and turns it into a status. CommitAsync
 * stores description, newline and bytes in one file per name, and ReadAsync cuts the description
 * off again. OpenAsync touches no file and ignores the source and conflict strategy.
 */
using System.Text;

namespace Vorhelm.Services;

/// <summary>Stands in for saved games with files apart from the slots: a line of description, then the bytes.</summary>
public sealed class LocalSavedGames(StandIns standIns) : ISavedGames
{
    private const byte EndOfDescription = (byte)'\n';

    public async Task<(SavedGameStatus Status, SavedGame Game)> OpenAsync(
        string name,
        SavedGameSource source,
        ConflictStrategy conflicts
    ) => (StatusOf(await standIns.AnswerAsync(Service.SavedGames)), new SavedGame(name));

    public async Task<(SavedGameStatus Status, byte[] Bytes)> ReadAsync(SavedGame game)
    {
        var fault = await standIns.AnswerAsync(Service.SavedGames);
        if (fault == Fault.Rubbish)
            return (SavedGameStatus.Success, Encoding.UTF8.GetBytes(StandIns.RubbishText));

        if (fault != Fault.None)
            return (StatusOf(fault), []);

        byte[]? stored;
        try
        {
            stored = standIns.TryRead(PathOf(game));
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            // The service's own storage failed: the game hears what a real one would say.
            return (SavedGameStatus.InternalError, []);
        }

        if (stored is null)
            return (SavedGameStatus.Success, []);

        // The first newline ends the description, so newlines in the bytes survive: in "day 3\nAB"
        // it is at 5, and the slice from 6 gives AB. Without a newline, -1 + 1 keeps the whole
        // file.
        return (SavedGameStatus.Success, stored[(stored.IndexOf(EndOfDescription) + 1)..]);
    }

    public async Task<SavedGameStatus> CommitAsync(SavedGame game, byte[] bytes, string description)
    {
        var status = StatusOf(await standIns.AnswerAsync(Service.SavedGames));
        if (status != SavedGameStatus.Success)
            return status;

        try
        {
            // A line break inside the description would end it early and push its rest into the
            // bytes read back, so line breaks become spaces.
            standIns.Store(
                PathOf(game),
                [.. Encoding.UTF8.GetBytes(description.ReplaceLineEndings(" ")), EndOfDescription, .. bytes]
            );
            return status;
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            // The service's own storage failed: the game hears what a real one would say.
            return SavedGameStatus.InternalError;
        }
    }

    /// <summary>
    /// Rubbish counts as success, so a commit under it still writes.
    /// </summary>
    private static SavedGameStatus StatusOf(Fault fault) =>
        fault switch
        {
            Fault.Fail => SavedGameStatus.InternalError,
            Fault.Refuse => SavedGameStatus.AuthenticationError,
            _ => SavedGameStatus.Success,
        };

    /// <summary>
    /// Escaping keeps a name such as a/b within one file name, as a%2Fb.
    /// </summary>
    private string PathOf(SavedGame game) => standIns.PathOf($"saved-game-{Uri.EscapeDataString(game.Name)}.txt");
}
