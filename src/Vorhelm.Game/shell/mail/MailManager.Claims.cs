/*
 * Turns unclaimed mails into rewards without paying twice or losing a payment when the game ends
 * midway. Claim writes the mail ids to the disk, has ClaimMail ask the backend to mark the mails,
 * gathers the rewards of those that succeeded, then clears the ids and pays through
 * AddRewardToPlayer. If the game ends in between, the ids remain on the disk and PayClaimsCutOff
 * settles them against the status in the mail list. The set claimedOrInFlight keeps two claims
 * from asking for the same mail.
 */
using System.Globalization;
using System.Text.Json;

namespace Vorhelm.Game;

// Claiming: a mail pays only once the backend has marked it claimed.
public sealed partial class MailManager
{
    private const int GemFrame = 5;

    /// <summary>The rewards of the latest claim.</summary>
    public List<RewardItemInmail> listRw = [];

    // Also guards against a reload that was sent before the claim and still lists the mail as unclaimed.
    private readonly HashSet<int> claimedOrInFlight = [];

    /// <exception cref="FormatException">The reward is not three numbers.</exception>
    public static RewardItemInmail GetRewardItem(RewardMailData reward)
    {
        // The order is kind, rarity, item, and fields past the third are ignored: "1_4_20_9" reads
        // as kind 1, rarity 4, item 20, while "1_4" gives two numbers and throws below.
        var numbers = reward.idType.Split('_').Take(3).Select(ReadNumber).ToArray();
        if (numbers is not [var kind, var rarity, var item])
            throw new FormatException($"\"{reward.idType}\" is no reward.");

        // An unknown kind is logged but still returned; TryReadRewards then decides by Exists.
        if (kind is < RewardItemInmail.Currency or > RewardItemInmail.Hero)
            Log.Warning("Unknown reward type: " + kind);
        return new RewardItemInmail(kind, rarity, item, reward.amount);
    }

    /// <summary>Null when the content or any one reward cannot be read.</summary>
    public static List<RewardItemInmail>? TryReadRewards(MailDataInfoMarlo mail)
    {
        try
        {
            var rewards = mail.GetRewards().ConvertAll(reward => GetRewardItem(reward ?? new()));
            // All or nothing: one reward that does not exist refuses the whole mail, so it is
            // never marked claimed for a part of its content.
            return rewards.TrueForAll(reward => reward.Exists) ? rewards : null;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return null;
        }
    }

    public void ClaimReward(int mailId) => StartRoutine(Claim(GetMailUnclaimed().Where(mail => mail.Id == mailId)));

    public void ClaimAll() => StartRoutine(Claim(GetMailUnclaimed()));

    private static int ReadNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is no number.");

    private static void AddRewardToPlayer(List<RewardItemInmail> rewards)
    {
        var presenter = UiRewardPanelShop.Current;
        foreach (var reward in rewards)
        {
            switch (reward.idType)
            {
                // A currency id outside the enum matches no case and grants nothing.
                case RewardItemInmail.Currency when Enum.IsDefined((CurrencyType)reward.idItem):
                    GrantCurrency(presenter, (CurrencyType)reward.idItem, reward.amount);
                    break;
                case RewardItemInmail.Weapon:
                    // An amount of 3 makes three separate weapons, each added to the player's, and
                    // shows them as one group. A negative amount would throw in Range.
                    presenter.InitRwWeapon([.. Enumerable.Range(0, reward.amount).Select(_ => GrantWeapon(reward))]);
                    break;
                case RewardItemInmail.Hero:
                    SkinManager.Instance.UnlockSkin(reward.idItem);
                    presenter.InitRwHero(FunctionManager.Instance.GetHeroIcon(reward.idItem), reward.HeroName!);
                    break;
            }
        }

        presenter.Open();
    }

    private static Weapon GrantWeapon(RewardItemInmail reward)
    {
        var weapon = WeaponManager.Instance.InitWeapon(
            reward.WeaponType,
            reward.idRarity,
            true,
            reward.WeaponEventType
        );
        WeaponManager.Instance.AddAllWeapon(weapon);
        return weapon;
    }

    private static void GrantCurrency(UiRewardPanelShop presenter, CurrencyType type, int amount)
    {
        // Currencies without an arm of their own share InitRwGem, which is told the type. A new
        // currency therefore works without a change here, but with the common frame.
        Action<int> grant = type switch
        {
            CurrencyType.Coin => count => presenter.InitRwCoin(count),
            CurrencyType.Runes => count => presenter.InitRwRunes(count),
            CurrencyType.Opal => count => presenter.InitRwOpal(count),
            CurrencyType.WeaponSoul => count => presenter.InitRwSoul(count),
            CurrencyType.GachaTicket => count => presenter.InitRwTicket(count),
            CurrencyType.Emerald => count => presenter.InitRwEmerald(count),
            CurrencyType.Sapphire => count => presenter.InitRwSapphire(count),
            CurrencyType.SweepTicket => count => presenter.InitRwTicketSweep(count),
            CurrencyType.AscendCore => count => presenter.InitRwAscendCore(count),
            CurrencyType.GachaTicketLimit => count => presenter.InitRwTicketLimit(count),
            _ => count => presenter.InitRwGem(count, type, GemFrame),
        };
        grant(amount);
    }

    private static MailData Claiming
    {
        get
        {
            // Loads before first use, so that ids are added to those already on the disk and do
            // not replace them.
            if (!MailData.Instance.isLoaded)
                MailData.Instance.Load();
            return MailData.Instance;
        }
    }

    private IEnumerator<Wait> Claim(IEnumerable<MailDataInfoMarlo> wanted)
    {
        // ToList fixes the choice now, since the source is lazy and the mail list may change
        // during the waits below.
        var mails = wanted.Where(mail => !claimedOrInFlight.Contains(mail.Id)).ToList();
        if (mails.Count == 0)
            yield break;

        // The claim is on the disk before the backend hears of it: a game that ends meanwhile pays at its next launch.
        var record = Claiming;
        // Except skips ids already recorded, so an id left from an earlier claim is not listed
        // twice.
        record.claiming.AddRange(mails.Select(mail => mail.Id).Except(record.claiming));
        record.Save();
        var landed = false;
        DataManager.WhenSaved(() => landed = true);
        yield return Wait.Until(() => landed);

        List<RewardItemInmail> granted = [];
        // ToList starts the requests together; left lazy, each would start only after the one
        // before had ended. They all add to the same granted list, which is read once the last has
        // finished.
        var updates = mails.Select(mail => StartRoutine(ClaimMail(mail, granted))).ToList();
        foreach (var update in updates)
            yield return Wait.For(update);

        // Paid in the same save that clears the claims, and the claims the backend refused may be made again.
        Claiming.claiming.RemoveAll(id => mails.Exists(mail => mail.Id == id));
        Claiming.Save();
        if (granted.Count > 0)
            AddRewardToPlayer(listRw = granted);
    }

    /// <summary>Pays the claims that the backend took before the game ended, and forgets those it never heard of.</summary>
    private void PayClaimsCutOff()
    {
        var record = Claiming;
        if (record.claiming.Count == 0)
            return;

        List<RewardItemInmail> granted = [];
        // ToList is needed because the filter reads record.claiming, which the loop shrinks. With
        // 7, 9 and 12 recorded and a list holding 7 as claimed and 9 as unclaimed, 7 pays, 9 is
        // dropped and 12 stays recorded for a later call.
        foreach (var mail in mails.Where(mail => record.claiming.Contains(mail.Id)).ToList())
        {
            // Removed before the status is looked at, so a mail that is unclaimed or unreadable
            // leaves the record too, without payment.
            record.claiming.Remove(mail.Id);
            if (mail.Status == MailDataInfoMarlo.Claimed && TryReadRewards(mail) is { } rewards)
                granted.AddRange(rewards);
        }

        record.Save();
        if (granted.Count > 0)
        {
            Log.Info($"[Mail] Paid {granted.Count} rewards of a claim that the end of the game had cut off.");
            AddRewardToPlayer(listRw = granted);
        }
    }

    private IEnumerator<Wait> ClaimMail(MailDataInfoMarlo mail, List<RewardItemInmail> granted)
    {
        // Read before the backend is asked, so an unreadable mail is not marked claimed and can
        // still pay once it can be read.
        if (TryReadRewards(mail) is not { } rewards)
        {
            Log.Warning($"[Mail] Mail {mail.Id} cannot be read and stays unclaimed.");
            Tell("mail.unreadable");
        }
        else if (claimedOrInFlight.Add(mail.Id))
        {
            // Reached only by the routine that added the id: two claims can both pass the filter
            // in Claim while waiting for their saves, and the later one ends here without asking
            // or paying. The callback must run before this wait ends, because Claim reads granted
            // straight afterwards.
            yield return Wait.For(SetStatusMail(Account.userid, MailDataInfoMarlo.Claimed, mail.Id, succeeded =>
                {
                    if (succeeded)
                        granted.AddRange(rewards);
                    else
                        claimedOrInFlight.Remove(mail.Id);
                    AfterStatusUpdate(succeeded);
                }));
        }
    }
}
