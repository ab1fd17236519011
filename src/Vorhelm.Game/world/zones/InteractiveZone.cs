namespace Vorhelm.Game;

/// <summary>A spot that the hero uses once; its world saves by name whether that has happened.</summary>
public class InteractiveZone : Component
{
    public string interactivezoneName = "";

    /// <summary>Takes the look of a spot that can still be used.</summary>
    public virtual void SetState_Activate() { }

    /// <summary>Takes the look of a used spot.</summary>
    public virtual void SetState_Deactive() { }

    /// <summary>The hero has used it.</summary>
    public virtual void Activate() { }
}
