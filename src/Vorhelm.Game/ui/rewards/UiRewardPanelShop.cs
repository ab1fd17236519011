namespace Vorhelm.Game;

/// <summary>Presents and credits rewards.</summary>
[Pending]
public class UiRewardPanelShop : UIPanel
{
    public void InitRwVorhelmium(int amount) { }

    public void InitRwCoin(int amount) { }

    public void InitRwSoul(int amount) { }

    public void InitRwRunes(int amount) { }

    public void InitRwOpal(int amount) { }

    public void InitRwEmerald(int amount) { }

    public void InitRwSapphire(int amount) { }

    public void InitRwCore(int amount) { }

    public void InitRwAscendCore(int amount) { }

    public void InitRwTicket(int amount) { }

    public void InitRwTicketLimit(int amount) { }

    public void InitRwTicketSweep(int amount) { }

    public void InitPickAxe(int amount) { }

    public void InitRwXp(int amount) { }

    public void InitRwGem(int amount, CurrencyType type, int rarity) { }

    public void InitRwHero(Sprite? icon, string name) { }

    public void InitRwWeapon(List<Weapon> weapons) { }

    public void InitRwSkill(int id) { }
}
