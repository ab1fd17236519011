using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The HUD of the lunar challenge mode: the world's, without the currencies the mode has no use for, and with its energy.</summary>
public class LNYGameplayPanel : GameplayPanel
{
    public Text txtLunarEnergy = null!;

    public override void SetRune(float number) { }

    public override void SetOpal(float number) => goOpal.SetActive(false);

    public override void SetEmerald(float number) { }

    public override void SetSapphire(float number) { }

    public override void SetRuby(float number) { }

    public override void SetCrystal(float number) { }

    public void SetLunarEnergy(float amount) =>
        txtLunarEnergy.Value = amount.ToString("F0", CultureInfo.InvariantCulture);
}
