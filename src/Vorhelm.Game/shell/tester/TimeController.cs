namespace Vorhelm.Game;

/// <summary>For testers: holding A slows the game, holding S speeds it up, and D sets it right again.</summary>
public sealed class TimeController : Component
{
    public float difference = 0.01f;

    protected override void Tick()
    {
        // These keys also steer the hero.
        if (!NativeCoreBinder.Instance.isDark || Input.IsTyping)
            return;

        if (Input.IsHeld(Key.A))
            Time.Scale = Math.Max(0, Time.Scale - difference);
        if (Input.IsHeld(Key.S))
            Time.Scale += difference;
        if (Input.WasPressed(Key.D))
            Time.Scale = 1;
    }
}
