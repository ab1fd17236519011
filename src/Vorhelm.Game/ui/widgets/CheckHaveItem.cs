namespace Vorhelm.Game;

/// <summary>Tells whether a holder shows anything.</summary>
[Pending]
public class CheckHaveItem : Component
{
    public bool Check() => false;
}
