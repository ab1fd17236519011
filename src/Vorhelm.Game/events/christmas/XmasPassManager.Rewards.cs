using System.Globalization;

namespace Vorhelm.Game;

// What the pass pays, and the table of rewards beyond its last milestone.
public partial class XmasPassManager
{
    /// <summary>Every hero that the pass gives is presented under this name.</summary>
    public const string HeroName = "Lumi";

    private const int ReindeerWrath = 1;

    private static UiRewardPanelShop Presenter => UiRewardPanelShop.Current;

    /// <summary>Only records and shows the reward: the caller opens the presenter.</summary>
    public void GiveReward(XmasRewardItem? reward)
    {
        if (reward is null)
            return;

        var amount = reward.amount;
        switch (reward.rewardType)
        {
            case XmasRewardType.Coin:
                Presenter.InitRwCoin(amount);
                break;
            case XmasRewardType.Soul:
                Presenter.InitRwSoul(amount);
                break;
            case XmasRewardType.Vorhelmium:
                Presenter.InitRwVorhelmium(amount);
                break;
            case XmasRewardType.Ticket:
                Presenter.InitRwTicket(amount);
                break;
            case XmasRewardType.SweepTicket:
                Presenter.InitRwTicketSweep(amount);
                break;
            case XmasRewardType.HeroicWeapon:
                GiveWeapons(amount, () => GachaManager.Instance.GachaWeaponFromRairity((int)WeaponRarity.Heroic));
                break;
            case XmasRewardType.MythicWeapon:
                GiveWeapons(amount, () => GachaManager.Instance.GachaWeaponFromRairity((int)WeaponRarity.Mythic));
                break;
            case XmasRewardType.AncientWeapon:
                GiveWeapons(amount, () => GachaManager.Instance.GachaWeaponFromRairity((int)WeaponRarity.Ancient));
                break;
            case XmasRewardType.ReindeerWrathHeroic:
                GiveEventWeapons(amount, () => EventWeapon(WeaponRarity.Heroic));
                break;
            case XmasRewardType.ReindeerWrathMythic:
                GiveEventWeapons(amount, () => EventWeapon(WeaponRarity.Mythic));
                break;
            case XmasRewardType.ReindeerWrathAncient:
                GiveEventWeapons(amount, () => EventWeapon(WeaponRarity.Ancient));
                break;
            case XmasRewardType.Character:
                SkinManager.Instance.UnlockSkin(amount);
                Presenter.InitRwHero(Sprites.Load($"HeroIcon/{amount}"), HeroName);
                break;
            case XmasRewardType.Runes:
                Presenter.InitRwRunes(amount);
                break;
            case XmasRewardType.Opal:
                Presenter.InitRwOpal(amount);
                break;
            case XmasRewardType.Emerald:
                Presenter.InitRwEmerald(amount);
                break;
            case XmasRewardType.Sapphire:
                Presenter.InitRwSapphire(amount);
                break;
            case XmasRewardType.Ruby:
                CurrencyManager.Instance.AddCurrency((int)CurrencyType.Ruby, amount);
                Presenter.InitRwRuby(amount);
                break;
        }
    }

    /// <summary>A range "min-max" in either order; a leading minus sign is no range.</summary>
    public static bool TryParseRange(string text, out int min, out int max)
    {
        min = max = 0;
        var cell = text.Trim();
        var dash = cell.IndexOf('-');
        if (dash < 1)
            return false;
        if (!TryParseInt(cell[..dash], out var low) || !TryParseInt(cell[(dash + 1)..], out var high))
            return false;

        (min, max) = high < low ? (high, low) : (low, high);
        return true;
    }

    /// <summary>Reads the current world's row once: a later change of world keeps it.</summary>
    public void LoadOverMaxRewardsFromColumns()
    {
        overMaxRewardTable.Clear();
        if (rewardOverMaxCSV is null)
        {
            Log.Warning("[XmasPass] rewardOverMaxCSV is null. Over-Max rewards will not be granted.");
            return;
        }

        var rows = CSVReader.ReadCSV(rewardOverMaxCSV);
        if (rows.Count == 0)
        {
            Log.Warning("[XmasPass] ConfigRewardOverMax.csv has no data.");
            return;
        }

        var worldId = Math.Max(GameplayManager.Present?.currentWorld?.ID ?? 0, 0);
        var row = rows[Math.Min(worldId, rows.Count - 1)];
        foreach (var column in rows[0].Keys)
        {
            if (!Enum.TryParse<XmasRewardType>(column, ignoreCase: true, out var kind) || !Enum.IsDefined(kind))
                continue;
            if (ReadCell(CSVReader.GetString(row, column), column, worldId) is { } range)
                overMaxRewardTable[kind] = [range];
        }

        if (overMaxRewardTable.Count == 0)
            Log.Warning("[XmasPass] No valid reward columns found in ConfigRewardOverMax.csv for selected world.");
    }

    private static AmountRange? ReadCell(string cell, string column, int worldId)
    {
        if (cell.Trim() is [])
            return null;
        if (TryParseRange(cell, out var min, out var max))
            return max > 0 ? new AmountRange(min, max) : null;
        if (TryParseInt(cell, out var amount))
            return amount > 0 ? new AmountRange(amount, amount) : null;

        Log.Warning(
            $"[XmasPass] Cannot parse cell '{cell}' in column '{column}' for worldId {worldId}. Expected 'min-max' or integer."
        );
        return null;
    }

    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static Weapon EventWeapon(WeaponRarity rarity) =>
        GachaManager.Instance.GachaWeaponFromRairityTypeEvent((int)rarity, ReindeerWrath);

    private static void GiveWeapons(int amount, Func<Weapon> draw) => Show(Draw(amount, draw));

    // Of an event's weapons only the Christmas edition is shown.
    private static void GiveEventWeapons(int amount, Func<Weapon> draw) =>
        Show(Draw(amount, draw).FindAll(weapon => weapon.eventType == ReindeerWrath));

    // The weapons land in the inventory as they are drawn.
    private static List<Weapon> Draw(int amount, Func<Weapon> draw) =>
        [.. Enumerable.Range(0, amount).Select(_ => draw())];

    private static void Show(List<Weapon> weapons)
    {
        if (weapons.Count > 0)
            Presenter.InitRwWeapon(weapons);
    }
}
