/*
 * Each initialiser puts a tile on the card, or for a skill fills the one skill panel. Currencies
 * then take one of several routes: AddPending for those in the Deferred table, AddPaid for those
 * credited at once, AddTickets for gacha tickets, and a credit with a delayed counter for gems.
 * Calls belong before Open, which gathers the tiles that are active at that moment.
 */
namespace Vorhelm.Game;

// The initialisers. Those of currencies also pay, except the ruby's; all other rewards are granted by the caller.
public partial class UiRewardPanelShop
{
    private const int HeroFrame = 5;
    private const int ExperienceFrame = 3;

    private static FunctionManager Art => FunctionManager.Instance;

    /// <summary>Shows and pays any currency, rubies included, through the initialiser of its kind.</summary>
    public void InitRwCurrency(CurrencyType type, int amount)
    {
        // Rubies fall through to AddPaid and are credited here. A caller that credits them itself
        // has to use InitRwRuby, or they would be paid twice.
        if (Array.Exists(Deferred, kind => kind.Currency == type))
            AddPending(type, amount);
        else if (type is CurrencyType.GachaTicket or CurrencyType.GachaTicketLimit)
            AddTickets(type, amount);
        else
            AddPaid(type, amount);
    }

    /// <summary>
    /// In these initialisers the parameter hides the field of the same name; the field grows inside
    /// AddPending.
    /// </summary>
    public void InitRwVorhelmium(int numVorhelmium) => AddPending(CurrencyType.Crystal, numVorhelmium);

    public void InitRwCoin(int numCoin) => AddPending(CurrencyType.Coin, numCoin);

    public void InitRwSoul(int numSoul) => AddPending(CurrencyType.WeaponSoul, numSoul);

    public void InitRwOpal(int numOpal) => AddPending(CurrencyType.Opal, numOpal);

    public void InitRwRunes(int numRunes) => AddPending(CurrencyType.Runes, numRunes);

    public void InitRwEmerald(int numEmerald) => AddPending(CurrencyType.Emerald, numEmerald);

    public void InitRwSapphire(int numSapphire) => AddPending(CurrencyType.Sapphire, numSapphire);

    public void InitRwCore(int numCore) => AddPaid(CurrencyType.CoreEnergy, numCore);

    public void InitRwTicketSweep(int numTicketSweep) => AddPaid(CurrencyType.SweepTicket, numTicketSweep);

    public void InitPickAxe(int numPickAxe) => AddPaid(CurrencyType.PickAxe, numPickAxe);

    public void InitRwAscendCore(int numAscendCore) => AddPaid(CurrencyType.AscendCore, numAscendCore);

    public void InitRwTicket(int numTicket) => AddTickets(CurrencyType.GachaTicket, numTicket);

    public void InitRwTicketLimit(int numTicket) => AddTickets(CurrencyType.GachaTicketLimit, numTicket);

    public void InitRwGem(int num, CurrencyType type, int rarity)
    {
        AddCurrencyTile(type, num, rarity);
        // The wallet is called right away, not when the card closes; only the counter gets the 0.5
        // s delay.
        CurrencyManager.Instance.AddCurrencyWithDelayUI((int)type, num, CounterDelay, false);
    }

    /// <summary>Only shows the rubies: the caller credits them.</summary>
    public void InitRwRuby(int numRuby) => AddCurrencyTile(CurrencyType.Ruby, numRuby);

    public void InitRwHero(Sprite? icon, string name)
    {
        // Must be set before the tile is filled, because SetInfor reads the caption of a single
        // hero from this text. A later hero changes the text but not the tiles already made.
        txtHeroname.Value = name;
        AddTile().SetInfor(icon, Art.GetRarityItemBG(HeroFrame), 1, RewardTileKind.Hero);
        UIManager.Instance.SelectSkillPanel.notiBtnWeapon.SetActive(true);
        UIManager.Instance.SelectWeaponPanel.noticeBtnHero.SetActive(true);
    }

    /// <summary>
    /// No currency id is passed, so SetInfor keeps this frame instead of asking the wallet for one.
    /// </summary>
    public void InitRwXp(int xp) =>
        AddTile().SetInfor(xpWeeklyMissionIcon, Art.GetRarityItemBG(ExperienceFrame), xp, RewardTileKind.Currency);

    public void InitRwWeapon(List<Weapon> wpRw)
    {
        // Each entry gets its own tile, duplicates included, and an empty list adds none.
        foreach (var weapon in wpRw)
            AddTile().SetInfor(Art.GetIcon(weapon), Art.GetRarityItemBG(weapon), 1, RewardTileKind.Weapon);
    }

    /// <summary>
    /// The null frame makes the tile's frame transparent, and the amount is not shown because pets
    /// have a fixed caption.
    /// </summary>
    public void InitRwPetHorse() => AddTile().SetInfor(iconPetHorse, null, 1, RewardTileKind.Pet);

    public void InitRwSkill(int id) => ShowSkill(SkillManager.Instance.skill_super_condition[id]);

    public void InitRwSkillAdvance(int id) => ShowSkill(SkillManager.Instance.skill_advance_condition[id]);

    public void InitRwSkillBasic(int id) => ShowSkill(SkillManager.Instance.skill_basic_condition[id]);

    /// <summary>
    /// There is one skill panel for the whole card, so a second skill before closing replaces the
    /// first. It is moved behind the tiles added so far.
    /// </summary>
    private void ShowSkill(SkillInfor skill)
    {
        iconSkillRw.Sprite = skill.icon;
        rwSkill.MoveToLastSibling();
        rwSkill.SetActive(true);
    }

    private void AddTickets(CurrencyType type, int amount)
    {
        // Credited first, so that the gacha buttons are updated with the new tickets in the
        // wallet.
        AddPaid(type, amount);
        Shop.UpdateButtonGachaStt();
    }

    private void AddPaid(CurrencyType type, int amount)
    {
        AddCurrencyTile(type, amount);
        CurrencyManager.Instance.AddCurrency(type, amount, false);
    }

    /// <summary>
    /// The currency id goes along, which lets SetInfor replace the rarity frame with the wallet's
    /// own.
    /// </summary>
    private void AddCurrencyTile(CurrencyType type, int amount, int rarity = 0) =>
        AddTile()
            .SetInfor(
                Art.GetCurrencyIcon(type),
                Art.GetRarityItemBG(rarity),
                amount,
                RewardTileKind.Currency,
                (int)type
            );

    private ItemRewardUi AddTile()
    {
        var tile = rewardItemUi.Copy(rewardHolder);
        // Open lists only active children, so a tile left inactive would never be faded in.
        tile.SetActive(true);
        listRw.Add(tile.Owner);
        return tile;
    }
}
