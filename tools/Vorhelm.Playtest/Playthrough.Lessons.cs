namespace Vorhelm.Playtest;

// Doing what the game asks of a new player.
public sealed partial class Playthrough
{
    private const float ReadingPause = 0.3f;
    private const int MostTapsPerDialog = 100;

    /// <summary>What the pointing hand is on; null while it does not show.</summary>
    public static SceneObject? HandTarget =>
        UIManager.Instance.handChild.ActiveInHierarchy ? UIManager.Instance.hand.Parent : null;

    /// <summary>Runs whenever the hand has come to its target, just before it is pressed.</summary>
    public Action? OnHandArrived { get; set; }

    /// <summary>Waits for the hand to come to the widget of this name (* for any), and presses it.</summary>
    public void FollowHand(string name, string? picture = null)
    {
        WaitUntil(
            () => HandTarget is { } target && (name == "*" || SceneSearch.IsNamed(target, name)),
            10,
            () => $"The hand is on {HandTarget?.ToString() ?? "nothing"}. The screen shows: {DescribeScreen()}"
        );
        if (picture != null)
        {
            Wait(ReadingPause);
            Shot(picture);
        }

        OnHandArrived?.Invoke();
        Click(HandTarget ?? throw new PlaytestException("The hand went away."));
        Wait(ReadingPause);
    }

    /// <summary>Taps through the open dialog, if there is one.</summary>
    public void ReadDialog()
    {
        for (var taps = 0; DialogManager.Instance.isInDialog; taps++)
        {
            if (taps == MostTapsPerDialog)
                throw new PlaytestException($"The dialog does not end. The screen shows: {DescribeScreen()}");
            PressAt(Vector2.Zero);
            Wait(ReadingPause);
        }
    }

    /// <summary>Sits through the opening on the beach, until the hero can be steered.</summary>
    public void WakeUp()
    {
        if (MissionManager.Present is not { MissionID: 0 } || !DialogManager.Instance.isInDialog)
            return;

        ReadDialog();
        WaitUntil(() => GameplayManager.Instance.joystick.ActiveSelf, 10, () => "The hero does not get up.");
    }
}
