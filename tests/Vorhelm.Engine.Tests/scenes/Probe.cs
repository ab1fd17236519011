/*
 * Records lifecycle hooks as "label hook" lines in a list the test owns, so several probes sharing
 * one list show their relative order. The optional callbacks run after the note is written, so a
 * hook that throws or hides its object still leaves its line.
 */
namespace Vorhelm.Engine.Tests;

/// <summary>Writes each of its hooks into a shared diary.</summary>
internal sealed class Probe(string label, List<string> diary) : Component
{
    public Action? WhenEnabled { get; init; }

    public Action? WhenTicked { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled()
    {
        Note("enabled");
        WhenEnabled?.Invoke();
    }

    protected override void OnStarted() => Note("started");

    protected override void PhysicsTick() => Note("physics");

    protected override void Tick()
    {
        Note("tick");
        WhenTicked?.Invoke();
    }

    protected override void LateTick() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => diary.Add($"{label} {hook}");
}
