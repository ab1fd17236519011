namespace Vorhelm.Game;

/// <summary>The heroes who give side missions, in the order in which their chains open. Juno gives two.</summary>
public enum NPC
{
    Rei,
    Leona,
    Nyx,
    Lyra,
    Juno,
    Juno2,
}

/// <summary>How far an NPC's chain is.</summary>
public enum Status_NPC_SideMission
{
    NotActive,
    ReadyToActive,
    Active,
    Finish,
}
