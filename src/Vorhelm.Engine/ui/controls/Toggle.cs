/*
 * Keeps a boolean and two optional objects in step, one active while it is on and the other while
 * it is off. A click goes through IsOn, which tells listeners; SetSilently changes the same state
 * without telling them.
 */
namespace Vorhelm.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public SceneObject? ShownWhenOn { get; init; }
    public SceneObject? ShownWhenOff { get; init; }
    public Listeners<bool> OnChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            // Setting the current value again calls no listener.
            if (value == isOn)
                return;
            SetSilently(value);
            OnChanged.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        ShownWhenOn?.SetActive(on);
        ShownWhenOff?.SetActive(!on);
    }

    /// <summary>
    /// Brings both objects in line with the stored state before any click.
    /// </summary>
    protected override void OnEnabled() => SetSilently(isOn);

    protected override void OnClicked() => IsOn = !IsOn;
}
