namespace Vorhelm.Game;

/// <summary>The player counts as an adult until the publisher's verification says otherwise.</summary>
public static class PlayerAgeService
{
    private static readonly PerLaunch<bool> IsAdult = new(() => true);
    private static readonly PerLaunch<Action?> Listeners = new(() => null);

    public static event Action OnAgeInfoUpdated
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static bool IsOver18 => IsAdult.Value;

    public static void SetFromLogin(bool isOver18)
    {
        IsAdult.Value = isOver18;
        Listeners.Value?.Invoke();
    }
}
