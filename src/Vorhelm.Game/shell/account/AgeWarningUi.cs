namespace Vorhelm.Game;

/// <summary>The age warning of the country with age rules.</summary>
[Pending]
public class AgeWarningUi : Component
{
    public void Initialize() { }
}
