namespace Vorhelm.Game;

/// <summary>Shots that leave together, in an even fan, from an offset to the hero's centre in the hero's own frame.</summary>
public readonly record struct Volley(
    int Pellets,
    float FanAngle,
    float DamageFactor,
    Vector3 Offset,
    float CritChanceBonus,
    float PelletScale
);
