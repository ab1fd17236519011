namespace Vorhelm.Game;

/// <summary>The HUD of the lunar challenge mode.</summary>
public class LNYGameplayPanel : GameplayPanel
{
    public Text txtLunarEnergy = null!;

    /// <summary>Called once a second by the energy's recovery loop.</summary>
    public void SetLunarEnergy(float amount) =>
        txtLunarEnergy.Value = amount.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
}
