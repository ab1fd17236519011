/*
 * Carries wallet amounts to the panels that show them. The methods that credit and spend change
 * the entry first and then call UpdateUI with its id, at once or after a delay. The two helpers
 * below serve credits only: one points the HUD to the currency that came in, the other refreshes
 * the open soul panel.
 */
namespace Vorhelm.Game;

public partial class CurrencyManager
{
    /// <summary>Shows the amount of one currency wherever it has a counter.</summary>
    public void UpdateUI(int idcurrency)
    {
        var ui = UIManager.Instance;
        var (hud, upgrades) = (ui.GameplayPanel, ui.CharacterUpgradePanel);
        // An id past the end of the wallet counts as 0. GetCurrency would add the entry and save,
        // which a mere refresh must not do.
        var amount = idcurrency < Wallet.Count ? Wallet[idcurrency].num : 0;
        switch ((CurrencyType)idcurrency)
        {
            case CurrencyType.Crystal:
                hud.SetCrystal(amount);
                ui.uiPanelShop.SetCurenncy();
                ui.uiPanelBossPass.OrNull()?.RefreshCrystalText();
                break;
            case CurrencyType.Coin:
            // The condition belongs to the token alone; coins always come this way. On that HUD
            // tokens use the coin counters, and on others they match no case.
            case CurrencyType.ChallengeToken when hud is LNYGameplayPanel:
                hud.SetCoin(amount);
                upgrades.SetCoin(amount);
                break;
            case CurrencyType.Runes:
                hud.SetRune(amount);
                upgrades.SetRune(amount);
                break;
            case CurrencyType.Opal:
                hud.SetOpal(amount);
                upgrades.SetOpal(amount);
                break;
            case CurrencyType.Emerald:
                hud.SetEmerald(amount);
                upgrades.SetEmerald(amount);
                break;
            case CurrencyType.Sapphire:
                hud.SetSapphire(amount);
                upgrades.SetSapphire(amount);
                break;
            case CurrencyType.Ruby:
                hud.SetRuby(amount);
                upgrades.SetRuby(amount);
                break;
            case CurrencyType.WeaponSoul:
                hud.SetSoulWeapon((int)amount, (int)SoulCap);
                ui.GachaPanel.SetSoulWeapon((int)amount, (int)SoulCap);
                break;
            case CurrencyType.CoreEnergy:
                ui.uiSoulUpgradePanel.CheckNoticeSoul();
                break;
            case CurrencyType.PickAxe:
                hud.CheckNoticeNoelEvent();
                if (ui.uiPanelXmasEvent.isOpen)
                    ui.uiPanelXmasEvent.UpdateValuePickAxe();
                break;
        }
    }

    private static void NotifyGameplayPriorityCurrency(int id, float number)
    {
        // Init credits 0 for each currency that is owed nothing, and that must not count as
        // something received.
        if (number > 0)
            UIManager.Present?.GameplayPanel.PrioritizeReceivedCurrency((CurrencyType)id);
    }

    private static void RefreshOpenForge(CurrencyType type)
    {
        if (type == CurrencyType.WeaponSoul && UIManager.Instance.GachaPanel.ActiveSelf)
            GachaManager.Present?.UpdateUI();
    }
}
