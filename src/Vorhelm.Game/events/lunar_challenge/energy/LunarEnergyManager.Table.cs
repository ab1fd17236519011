using System.Globalization;

namespace Vorhelm.Game;

// The balance table of the mode's energy and revive prices.
public partial class LunarEnergyManager
{
    public const string ConfigTable = "LNYChallenge/CSV/NLY_LunarEnergyConfig";

    /// <summary>Starts reading the table; its values replace the fields a frame later.</summary>
    public void LoadFromCSV()
    {
        try
        {
            StartRoutine(ReadTableLater());
        }
        catch (Exception error)
        {
            Log.Error("Lỗi load LNY Challenge từ CSV: " + error.Message);
        }
    }

    /// <summary>Every non-empty row after the header sets all nine values, so the last one wins.</summary>
    public void LoadCSV_ConfigLunarEnergy(string text)
    {
        foreach (var line in text.Split('\n').Skip(1))
        {
            var row = line.Trim();
            if (row.Length == 0)
                continue;

            var cells = row.Split(',');
            // A short row stops at its first missing cell. Read like every other table, whatever number format the device uses.
            costForLevel = int.Parse(cells[0], CultureInfo.InvariantCulture);
            maxEnergyFree = float.Parse(cells[1], CultureInfo.InvariantCulture);
            energyRecoveryTimeSeconds = float.Parse(cells[2], CultureInfo.InvariantCulture);
            maxAdsPerDay = int.Parse(cells[3], CultureInfo.InvariantCulture);
            energyPerAd = float.Parse(cells[4], CultureInfo.InvariantCulture);
            energyBonusByCrystal = int.Parse(cells[5], CultureInfo.InvariantCulture);
            energyBonus_CrystalFee = int.Parse(cells[6], CultureInfo.InvariantCulture);
            revive_CrystalFee = int.Parse(cells[7], CultureInfo.InvariantCulture);
            limit_revive_AdsPerDay = int.Parse(cells[8], CultureInfo.InvariantCulture);
        }
    }

    private IEnumerator<Wait> ReadTableLater()
    {
        yield return Wait.Frame;
        LoadCSV_ConfigLunarEnergy(AssetFiles.ReadText($"tables/{ConfigTable}.csv"));
    }
}
