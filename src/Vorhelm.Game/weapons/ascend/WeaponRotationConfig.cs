namespace Vorhelm.Game;

/// <summary>How the cinematic turns the old and the new form of one weapon kind.</summary>
public sealed record WeaponRotationConfig(int typeWeapon, Vector3 oldRotationEuler, Vector3 newRotationEuler);
