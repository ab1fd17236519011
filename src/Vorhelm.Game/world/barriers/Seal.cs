namespace Vorhelm.Game;

/// <summary>A magic barrier that breaks when its zone opens.</summary>
public class Seal : Component
{
    /// <summary>Breaks it.</summary>
    public virtual void Activate() { }

    /// <summary>Takes the look of a seal that was broken before this launch.</summary>
    public virtual void ReEnable() { }
}
