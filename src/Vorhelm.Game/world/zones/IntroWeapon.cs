namespace Vorhelm.Game;

/// <summary>The first weapon, waiting to be picked up.</summary>
[Pending]
public class IntroWeapon : Component
{
    public void Init() { }
}
