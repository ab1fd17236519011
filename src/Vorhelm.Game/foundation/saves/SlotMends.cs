namespace Vorhelm.Game;

/// <summary>What a mend did to the values that a slot held, as the player is told it.</summary>
[Flags]
public enum SlotMends
{
    None = 0,

    /// <summary>Values that could not be read, or lay outside their range, were set to sound ones.</summary>
    Reset = 1,

    /// <summary>Values that could not be read, or that this build does not know, were taken out.</summary>
    Removed = 2,
}
