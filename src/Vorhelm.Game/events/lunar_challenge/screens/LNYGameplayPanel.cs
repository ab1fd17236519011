namespace Vorhelm.Game;

/// <summary>The HUD of the lunar challenge mode.</summary>
public class LNYGameplayPanel : GameplayPanel
{
    public Text txtLunarEnergy = null!;
}
