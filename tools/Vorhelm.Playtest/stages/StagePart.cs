namespace Vorhelm.Playtest;

/// <summary>One feature's share of the prepared saves. Each step changes that feature's records and saves them.</summary>
internal abstract class StagePart
{
    /// <summary>Just after the prologue.</summary>
    public virtual void Beach() { }

    /// <summary>The tutorial is done and the first features are open.</summary>
    public virtual void Early() { }

    /// <summary>The last world is open and the purse is full.</summary>
    public virtual void Late() { }

    /// <summary>Late, a few days into the seasonal events, with their currencies and today's attempts in hand.</summary>
    public virtual void Events() { }
}
