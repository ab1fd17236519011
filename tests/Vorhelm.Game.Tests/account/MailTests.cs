/*
 * Sends mails through the local post office and claims them, checking that rewards are paid once,
 * wholly or not at all. Deliver sends a mail, reloads the mailbox and gives the mail's id; Claim
 * asks for its reward and lets the answer arrive. The tests then compare balances or belongings
 * with those from before.
 */
namespace Vorhelm.Game.Tests;

public sealed class MailTests : GameTest
{
    public MailTests()
    {
        Game.StartFrom("early");
        Game.Wait(2);
    }

    private static MailManager Mailbox => MailManager.Instance;

    private static float Tickets => Balance(CurrencyType.SkipAdsTicket);

    [Fact]
    public void A_mail_pays_once_and_only_after_the_backend_has_marked_it()
    {
        var (id, before) = (Deliver("""{"rewards":[{"idType":"0_5_24","amount":3}]}"""), Tickets);
        Game.ExpectError("❌");

        Platform.SetFault(Service.Backend, Fault.Refuse);
        Claim(id);
        Assert.Equal(before, Tickets);
        Assert.Contains("cannot be reached", Platform.Toasts.Latest);

        Platform.SetFault(Service.Backend, Fault.None);
        // This claim gets no time to be answered before the next one, and a third follows after
        // that. Three claims must add 3 tickets, not 9.
        Do(() => Mailbox.ClaimReward(id));
        Claim(id);
        Claim(id);
        Assert.Equal(before + 3, Tickets);
        Assert.Equal(id, Assert.Single(Mailbox.GetMailClaimed()).Id);
    }

    [Fact]
    public void A_mail_with_anything_unreadable_grants_nothing_and_stays_unclaimed()
    {
        var before = Tickets;
        // Each of these follows a good reward of 3 tickets in the same mail, so paying out rewards
        // one by one until the bad one would show in the balance.
        string[] broken = ["0_5", "1_2_-6", "1_2_3", "1_2_69", "2_5_99", "x_y_z"];
        foreach (
            var content in broken
                .Select(reward =>
                    $$"""{"rewards":[{"idType":"0_5_24","amount":3},{"idType":"{{reward}}","amount":1}]}"""
                )
                .Append("{]")
        )
            Claim(Deliver(content));

        Assert.Equal(before, Tickets);
        Assert.Empty(Mailbox.GetMailClaimed());
        Assert.Equal("This mail cannot be read.", Platform.Toasts.Latest);
    }

    [Fact]
    public void Weapons_and_heroes_arrive_by_mail()
    {
        var owned = WeaponManager.Instance.allWeapons.ToList();

        // The last two numbers are rarity and id: 1_4_7 gives weapons of type 7 and rarity 4, and
        // 2_5_3 unlocks skin 3.
        Claim(Deliver("""{"rewards":[{"idType":"1_4_7","amount":2},{"idType":"2_5_3","amount":1}]}"""));

        Assert.Equal(
            [(7, 4), (7, 4)],
            WeaponManager.Instance.allWeapons.Except(owned).Select(weapon => (weapon.idType, weapon.idRarity))
        );
        Assert.True(SkinData.Instance.skinID[3].isBuy);
    }

    [Fact]
    public void The_first_eleven_ids_never_reach_the_mailbox()
    {
        // Id 11 is the last one dropped and 12 the first one kept; the null row between them must
        // be skipped without failing the whole list.
        Assert.True(Mailbox.TryApplyMailJsonForTest("""{"data":{"rows":[{"Id":11},null,{"Id":12}]}}""", false, out _));
        Assert.Equal(12, Assert.Single(Mailbox.mails).Id);
    }

    private int Deliver(string content)
    {
        Platform.Services.LocalPostOffice.Send(GameServiceManager.Instance.userid, "Test", content);
        Play("call MailManager.InitMailData\nwait 0.2");
        // Relies on the mailbox listing the newest mail first, since several tests' mails can lie
        // there together.
        return Mailbox.mails[0].Id;
    }

    private void Claim(int id)
    {
        Do(() => Mailbox.ClaimReward(id));
        Game.Wait(0.5f);
        // A paid claim may leave its reward panel open, which is closed before the test goes on.
        if (UiRewardPanelShop.Current is { ActiveSelf: true } presenter)
            Do(presenter.Close);
    }
}
