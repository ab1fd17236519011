namespace Vorhelm.Game;

/// <summary>Why a launch did not start the chapter. Analytics report these names.</summary>
public enum QuickChapNoLoadReason
{
    AlreadyCompleted,
    Returning_MissionInProgress,
    MissingPlayer,
    MissingUI,
    MissingManagers,
    StartException,
}
