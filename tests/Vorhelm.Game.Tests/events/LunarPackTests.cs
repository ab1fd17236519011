/*
 * Buys the lunar packs through their screens and the store sheet, then compares what the player
 * owns with what was owned before. The purchase script is the same throughout: press Buy, confirm,
 * wait for the grant, collect. The tests cover the stepped hero pack, the choice of hero made at
 * the moment of the grant, and the layout of the list once a card has gone.
 */
namespace Vorhelm.Game.Tests;

public sealed class LunarPackTests : GameTest
{
    private static List<SkinCharacter> Heroes => SkinData.Instance.skinID;

    [Fact]
    public void The_irsa_steps_are_sold_in_order_and_then_the_pack_is_sold_out()
    {
        Play("from late\ncall UiPanelPackIrsa.Open\nwait 0.5\nexpect \"STEP UP PURCHASE (STEP 1)\"");
        var irsa = Ui.uiPanelPackIrsa;
        // Index pairs each product with its position, and that position is also the cell that
        // should be on sale.
        foreach (
            var (step, product) in new[] { "lunar_irsa_pack_1", "lunar_irsa_pack_2", "lunar_irsa_pack_3_2" }.Index()
        )
        {
            // In the second round, with step 1, the cells must read owned, sale, locked. The owned
            // layer is looked at first, so a cell that shows both layers counts as owned.
            Assert.Equal(
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(cell =>
                            cell < step ? "owned"
                            : cell == step ? "sale"
                            : "locked"
                        ),
                ],
                irsa.itemPacks.Select(cell =>
                    cell.ownedLayer.ActiveSelf ? "owned"
                    : cell.lockLayer.ActiveSelf ? "locked"
                    : "sale"
                )
            );

            // The button buys what is on sale when it is pressed, however often the screen was refreshed since.
            Do(irsa.UpdateUi);
            Play("click IrsaPack/Buy\nclick StoreSheet/Confirm\nwait 1\nclick Collect\nwait 0.3");
            Assert.Equal(1, IAPManager.Instance.GetPurchaseCount(product));
        }

        Play("expect \"SOLD OUT\"\nexpect-not IrsaPack/Buy");
        Assert.True(LunarLoginSaveData.Instance.isBuyPackIrsa);
        Assert.True(SkinManager.Instance.CheckSkinIDAvailabel(ContentIds.Heroes.Irsa));
        Assert.False(Ui.GameplayPanel.btnPackIrsa.ActiveSelf);

        // The next launch keeps the button away, and the sold-out screen asks the store for no price.
        Play("relaunch\ncall UiPanelPackIrsa.Open\nwait 0.5\nexpect \"SOLD OUT\"");
        Assert.False(Ui.GameplayPanel.btnPackIrsa.ActiveSelf);
    }

    /// <summary>
    /// With only 4 owned the pack brings 7, with 7 and 4 owned it brings 2, and with all three
    /// owned 20 tickets take the hero's place. The crystals and the two weapons, written as
    /// type:rarity, come in every case.
    /// </summary>
    [Theory]
    [InlineData("7 4", "hero2 Crystal=2400 6:6 11:6")]
    [InlineData("4", "hero7 Crystal=2400 6:6 11:6")]
    [InlineData("7 4 2", "Crystal=2400 GachaTicketLimit=20 6:6 11:6")]
    public void The_champion_pack_brings_the_first_hero_missing_at_the_grant(string owned, string gains)
    {
        Play("from early\ncall UiPanelPackLunar.Open\nwait 0.5");
        // Clearing the pack's heroes first lets each case own exactly those it names, whatever the
        // start had unlocked.
        ItemBuyPack.LunarHeroes.ToList().ForEach(hero => Heroes[hero].isBuy = false);

        // The card still shows the hero of before, whom the player gets in another way meanwhile.
        foreach (var hero in owned.Split(' ').Select(int.Parse))
            Heroes[hero].isBuy = true;
        // These are copies made before the purchase, since the lists and balances they come from
        // change with it.
        var before = Enum.GetValues<CurrencyType>().ToDictionary(type => type, Balance);
        var weapons = Armoury.allWeapons.ToList();
        var heroes = Heroes.Where(hero => hero.isBuy).Select(hero => hero.SkinID).ToList();
        Play("click lunar_pack_3/Buy\nclick StoreSheet/Confirm\nwait 1\nclick Collect\nwait 0.3");

        // Lists everything gained in a fixed order: heroes, currencies, weapons. Currencies with
        // no change are left out, so any unexpected gain shows up as extra text and fails the
        // comparison.
        string[] got =
        [
            .. Heroes.Where(hero => hero.isBuy && !heroes.Contains(hero.SkinID)).Select(hero => $"hero{hero.SkinID}"),
            .. from held in before
            let gain = Balance(held.Key) - held.Value
            where gain != 0
            select $"{held.Key}={gain}",
            .. Armoury.allWeapons.Except(weapons).Select(weapon => $"{weapon.idType}:{weapon.idRarity}"),
        ];
        Assert.Equal(gains, string.Join(' ', got));
    }

    [Fact]
    public void A_pack_bought_out_leaves_no_gap_in_the_list()
    {
        Play("from early\ncall UiPanelPackLunar.Open\nwait 1");
        var cards = Ui.uiPanelPackLunar.packLunars;
        // The distance between the first two cards, taken while the third is still shown, is the
        // measure for the list after the purchase.
        var step = Gaps()[0];
        Play("click lunar_pack_3/Buy\nclick StoreSheet/Confirm\nwait 1\nclick Collect\nwait 0.3");
        Play("click LunarPacks/Header/Close\nwait 0.5\ncall UiPanelPackLunar.Open\nwait 1");

        Assert.False(cards[2].ActiveInHierarchy);
        // Two equal gaps mean three cards remain, and that the card after the missing one moved
        // up.
        Assert.Equal([step, step], Gaps());

        // The distances between the cards that are shown, from the top.
        float[] Gaps()
        {
            var shown = cards
                .Where(card => card.ActiveInHierarchy)
                .Select(card => ((Widget)card.Owner.Parent!).AnchoredPosition.Y)
                .ToList();
            // Pairs each card with the next one, so n cards give n - 1 gaps. Heights of 0, -100
            // and -200 give 100 and 100.
            return [.. shown.Zip(shown.Skip(1), (above, below) => above - below)];
        }
    }
}
