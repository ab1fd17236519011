namespace Vorhelm.Game;

/// <summary>A spot where the hero pays to unlock something.</summary>
[Pending]
public class CurrencyUnlocker : Component
{
    public int id;

    public void Init() { }
}
