using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorhelm.Playtest;

/// <summary>
/// Every value of every save slot, by its path ("WeaponData.weapons[4].power"), for telling what a launch changed of
/// what play made. A text that holds JSON of its own, as some records keep their lists, is read into its values too.
/// </summary>
internal sealed class SavedValues
{
    /// <summary>
    /// What a launch may change of a save, each with why. A value is named by its slot and its member's own name,
    /// wherever that member lies in the slot.
    /// </summary>
    private static readonly (SaveKey Slot, string Member, Leeway Leeway, string Why)[] MayChange =
    [
        (SaveKey.GameData, "lastin_time", Leeway.Any, "the moment of this launch"),
        (SaveKey.GameData, "lastout_time", Leeway.Any, "the moment that the game last lost focus"),
        (SaveKey.CharacterStatData, "hp", Leeway.Any, "every launch sets the hero at full health"),
        (SaveKey.SettingData, "currentdayintenday", Leeway.Any, "the day of the ten-day cycle, read off the clock"),
        // The lunar energy comes back one at a time, every so many minutes, also while the game is away.
        (SaveKey.LunarEnergyData, "lastRecoveryTime", Leeway.Any, "the moment that energy last came back"),
        (
            SaveKey.CurrencyData,
            $"Currency[{(int)CurrencyType.Energy}].num",
            Leeway.Recovers,
            "the energy that came back"
        ),
        // The countdowns of the world, which count the time that the game was away as well.
        (SaveKey.BossesData, "respawnTime", Leeway.RunsDown, "a fallen boss's wait for its return"),
        (SaveKey.EnrageData, "timeLeft", Leeway.RunsDown, "the wait for the next enrage"),
        (SaveKey.SpecialEnemyData, "timeLeft", Leeway.RunsDown, "the wait for the next special enemy"),
        (SaveKey.CourierData, "timeLeft", Leeway.RunsDown, "the hired courier's time"),
        (SaveKey.BaseData, "timeLeft", Leeway.RunsDown, "a camp's time"),
        (SaveKey.BaseData, "cdTime", Leeway.RunsDown, "a camp's wait before it can be set again"),
        (SaveKey.MimicData, "timeLeft", Leeway.RunsDown, "a mimic chest's lock"),
        (SaveKey.SettingData, "timeLeft", Leeway.RunsDown, "the wait before the unstuck button works again"),
        (SaveKey.EnrageData, "isCoolDown", Leeway.Ends, "the wait for the next enrage ran out"),
        (SaveKey.SpecialEnemyData, "isCoolDown", Leeway.Ends, "the wait for the next special enemy ran out"),
        (SaveKey.MimicData, "isCoolDown", Leeway.Ends, "a mimic chest's lock ran out"),
        (SaveKey.CourierData, "haveActiveCourier", Leeway.Ends, "the hired courier's time ran out"),
        (SaveKey.BaseData, "isActive", Leeway.Ends, "a camp's time ran out"),
    ];

    /// <summary>
    /// The moments at which something falls due, as times of the device's clock (in Unix milliseconds or seconds), with
    /// the marks beside them that it is awaited, each with why. Once the clock has reached such a moment, also while the
    /// game was away, a launch does what fell due and may clear the moment to 0 and end its marks; before it, neither.
    /// Named as in <see cref="MayChange"/>; a mark is the moment's neighbour in the same record or list entry.
    /// </summary>
    private static readonly (SaveKey Slot, string Moment, bool InMilliseconds, string[] Marks, string Why)[] FallsDue =
    [
        (
            SaveKey.StatBoostData,
            "giftNextSpawnUnixMs",
            true,
            ["hasPendingGiftRespawn"],
            "a collected boost gift's return"
        ),
    ];

    /// <summary>
    /// What the resets of a new day own (and of a new week or ten-day cycle, which begin on a new day), which the first
    /// launch on a later day may change, each with why. Named as in <see cref="MayChange"/>; a list or an object is
    /// named whole. Everything else is compared on a later day as on the same one.
    /// </summary>
    private static readonly (SaveKey Slot, string Member, Leeway Leeway, string Why)[] DayOwns =
    [
        (SaveKey.LoginData, "lastTimeLogin", Leeway.Any, "the day that was counted last"),
        (SaveKey.LoginData, "countReviveAds", Leeway.Any, "the day's revives for an ad"),
        (SaveKey.LoginData, "loginRewardData", Leeway.Any, "the day of the seven-day calendar"),
        (SaveKey.LoginData, "isRewardLogin7", Leeway.Any, "the calendar's new round"),
        (SaveKey.ShopCurrencyData, "adsGacha", Leeway.Any, "the day's free draw for an ad"),
        (SaveKey.ShopCurrencyData, "adsGachaLimit", Leeway.Any, "the day's free limited draw for an ad"),
        (SaveKey.MissionDailyData, "dailyMissions", Leeway.Any, "the day's missions, and the login that they count"),
        (SaveKey.MissionDailyData, "chests", Leeway.Any, "the day's mission chests"),
        (SaveKey.DungeonData, "dailyAttempt", Leeway.Any, "the dungeons' attempts of the day"),
        (SaveKey.RaidBossData, "dailyAttempt", Leeway.Any, "the raid's attempts of the day"),
        (SaveKey.RaidBossData, "todaytotalScore", Leeway.Any, "the raid's score of the day"),
        (SaveKey.IAPData, "lastRewardDate", Leeway.Any, "the day that a monthly pass last paid"),
        (SaveKey.IAPData, "isSubscriptionPayOwed", Leeway.Any, "whether the store could tell the day's pay"),
        (SaveKey.IAPData, "lastMonthlyPassVisitRewardDate", Leeway.Any, "the day of the last visit bonus"),
        (
            SaveKey.CurrencyData,
            $"Currency[{(int)CurrencyType.Crystal}].num",
            Leeway.PassesPay,
            "the monthly passes' pay of the day"
        ),
        (SaveKey.SettingData, "lastDailyResetTicks", Leeway.Any, "the moment of the next daily reset"),
        (SaveKey.SettingData, "lastWeeklyResetTicks", Leeway.Any, "the moment of the next weekly reset"),
        (SaveKey.SettingData, "lastTenDayResetTicks", Leeway.Any, "the end of the ten-day cycle"),
        (SaveKey.SettingData, "isclaimToday", Leeway.Any, "the day's Christmas gift"),
        (SaveKey.SettingData, "loginday_ce", Leeway.Any, "the Christmas calendar's new round"),
        (SaveKey.SkinData, "hasUsedToday", Leeway.Any, "the heroes' daily use"),
        (SaveKey.SkillData, "hasUsedToday", Leeway.Any, "the skills' daily use"),
        (SaveKey.WeaponData, "hasUsedToday", Leeway.Any, "the weapons' daily use"),
        (SaveKey.LNYSkillData, "hasUsedToday", Leeway.Any, "the challenge's skills' daily use"),
        (SaveKey.LNYWeaponData, "hasUsedToday", Leeway.Any, "the challenge's weapons' daily use"),
        (SaveKey.NightFallData, "nightFallWeeklyRewardDatas", Leeway.Any, "the week's NightFall rewards"),
        (SaveKey.NightFallData, "score", Leeway.Any, "the week's NightFall scores"),
        (SaveKey.WeeklyMissionData, "totalXP", Leeway.Any, "the ten-day cycle's points"),
        (SaveKey.WeeklyMissionData, "claimedMilestones", Leeway.Any, "the ten-day cycle's milestones"),
        (SaveKey.WeeklyMissionData, "missionProgresses", Leeway.Any, "the cycle's missions, and the login they count"),
        (SaveKey.AgePlayTimeData, "PlayDateKey", Leeway.Any, "the day whose play time is counted"),
        (SaveKey.AgePlayTimeData, "PlayedSecondsToday", Leeway.Any, "the play time of the day"),
        (SaveKey.LunarEnergyData, "lastAdsResetDate", Leeway.Any, "the day of the energy's ads"),
        (SaveKey.LunarEnergyData, "adsWatchedToday", Leeway.Any, "the energy's ads of the day"),
        (SaveKey.LunarEnergyData, "adsReveiveCountToday", Leeway.Any, "the challenge's revives of the day"),
        (SaveKey.LunarLixiEvent, "currentDay", Leeway.Any, "the day of the lucky-money calendar"),
        (SaveKey.LunarLixiEvent, "lastLoginDate", Leeway.Any, "the day that the lucky-money calendar counted last"),
        (SaveKey.LunarLoginEvent, "currentDay", Leeway.Any, "the day of the lunar login calendar"),
        (SaveKey.LunarLoginEvent, "lastLoginDate", Leeway.Any, "the day that the lunar calendar counted last"),
        (SaveKey.LunarShopData, "lrd", Leeway.Any, "the lunar shop's daily reset"),
        (SaveKey.LunarShopData, "huf", Leeway.Any, "the lunar shop's free claim of the day"),
        (SaveKey.LunarShopData, "hua", Leeway.Any, "the lunar shop's ad claim of the day"),
        (SaveKey.ShopDailyData, "itm", Leeway.Any, "the daily market's offers of the day"),
        (SaveKey.ShopDailyData, "slv", Leeway.Any, "the hero's level that the day's offers are laid out for"),
        (SaveKey.ShopDailyData, "rc", Leeway.Any, "the daily market's refreshes of the day"),
        (SaveKey.ShopDailyData, "nrt", Leeway.Any, "the daily market's next refresh"),
        (SaveKey.ShopDailyData, "lgt", Leeway.Any, "the moment that the daily market was laid out"),
    ];

    /// <summary>How far a value may move over a launch.</summary>
    private enum Leeway
    {
        /// <summary>Anything: a moment or the hero's current health.</summary>
        Any,

        /// <summary>A countdown, which runs down by the seconds that passed and never up, but from its end to 0.</summary>
        RunsDown,

        /// <summary>The lunar energy, which grows when its recovery moment has moved on.</summary>
        Recovers,

        /// <summary>A countdown's mark that it runs, which its end clears, also while the game is away.</summary>
        Ends,

        /// <summary>The premium currency on a new day, which grows when a monthly pass has paid for the day.</summary>
        PassesPay,
    }

    private readonly Dictionary<string, string> values = [];
    private readonly DateTimeOffset taken;

    // What falls due, falls due by the device's clock, which a player can set apart from the world's.
    private readonly DateTime takenOnDevice;

    private SavedValues(DateTimeOffset taken, DateTime takenOnDevice) =>
        (this.taken, this.takenOnDevice) = (taken, takenOnDevice);

    /// <summary>
    /// What the game keeps: each record's slot as the next launch would read it, from the disk or from what waits to
    /// land there. What a record holds only in memory is not kept, as what the opening chapter lends is not.
    /// </summary>
    public static SavedValues Kept()
    {
        var saved = new SavedValues(Clock.World.GetUtcNow(), Clock.UtcNow);
        foreach (var key in RecordSlots.Value.Where(DataManager.CheckDataLocal))
        {
            if ((DataManager.TryDecipher(key) ?? DataManager.LoadData(key, false)) is { Length: > 0 } text)
                saved.Read(key, text);
        }
        return saved;
    }

    /// <summary>The values of these slots' texts, as if read at these moments of the world's and the device's clocks.</summary>
    internal static SavedValues Of(IReadOnlyDictionary<SaveKey, string> slots, DateTimeOffset world, DateTime device)
    {
        var saved = new SavedValues(world, device);
        foreach (var (key, text) in slots)
            saved.Read(key, text);
        return saved;
    }

    /// <summary>
    /// The values that differ in <paramref name="later"/>, but those that a launch may change, and on a new day those
    /// that the day's resets own. A slot that only one of them holds is left out: one that play had not yet written.
    /// </summary>
    public List<string> ChangesIn(SavedValues later, bool newDay = false)
    {
        var slots = Slots.Intersect(later.Slots).ToHashSet();
        var seconds = (later.taken - taken).TotalSeconds;
        List<string> changes = [];
        foreach (var path in values.Keys.Union(later.values.Keys).Where(path => slots.Contains(SlotOf(path))))
        {
            var (before, after) = (values.GetValueOrDefault(path, Gone), later.values.GetValueOrDefault(path, Gone));
            if (
                before != after
                && !IsFree(MayChange, path, before, after, seconds, later)
                && !HasFallenDue(path, after, later)
                && !(newDay && IsFree(DayOwns, path, before, after, seconds, later))
            )
                changes.Add($"{path} {before} -> {after}");
        }
        return changes;
    }

    private const string Gone = "(none)";

    // The member's own name, or the whole of a list or object: "itm" names "itm.Count" and every entry's values.
    private static bool Names(string path, string member) =>
        path.EndsWith("." + member, Ordinal)
        || path.Contains("." + member + "[", Ordinal)
        || path.Contains("." + member + ".", Ordinal);

    private IEnumerable<string> Slots => values.Keys.Select(SlotOf).Distinct();

    private static string SlotOf(string path) => path.IndexOfAny(['.', '[']) is >= 0 and var end ? path[..end] : path;

    private bool IsFree(
        (SaveKey Slot, string Member, Leeway Leeway, string Why)[] free,
        string path,
        string before,
        string after,
        double seconds,
        SavedValues later
    )
    {
        foreach (var (slot, member, leeway, _) in free)
        {
            if (!path.StartsWith(slot + ".", Ordinal) || !Names(path, member))
                continue;
            if (leeway == Leeway.Any)
                return true;
            if (leeway == Leeway.Ends)
                return (before, after) == ("true", "false");
            if (Number(before) is not { } was || Number(after) is not { } now)
                return false;
            if (leeway == Leeway.Recovers)
                return now > was && HasMoved(later, EnergyRecovered);
            if (leeway == Leeway.PassesPay)
                return now > was && PassesPaid(later);

            // One that has run out is done with, and starts again from nothing.
            return now <= was ? was - now <= seconds + CountdownSlack : was <= 0 && now == 0;
        }
        return false;
    }

    /// <summary>
    /// Whether the change is one that what fell due by the later launch makes: its moment cleared, or a mark of it
    /// ended, when that moment (as it stood before) had come by then.
    /// </summary>
    private bool HasFallenDue(string path, string after, SavedValues later)
    {
        foreach (var (slot, moment, inMilliseconds, marks, _) in FallsDue)
        {
            if (!path.StartsWith(slot + ".", Ordinal))
                continue;

            string? momentPath = null;
            if (path.EndsWith("." + moment, Ordinal))
                momentPath = after == "0" ? path : null;
            else if (marks.FirstOrDefault(mark => path.EndsWith("." + mark, Ordinal)) is { } mark)
                momentPath =
                    values.GetValueOrDefault(path) == "true" && after == "false" ? path[..^mark.Length] + moment : null;
            if (momentPath == null || Number(values.GetValueOrDefault(momentPath, Gone)) is not { } due)
                return false;

            var now = (later.takenOnDevice - DateTime.UnixEpoch).TotalMilliseconds;
            return (inMilliseconds ? due : due * 1000) <= now;
        }
        return false;
    }

    private static readonly string EnergyRecovered = $"{SaveKey.LunarEnergyData}.lastRecoveryTime";

    // A monthly pass is held, which pays at the first launch of each day.
    private static bool PassesPaid(SavedValues later) =>
        later.values.Any(value =>
            value.Key.StartsWith($"{SaveKey.IAPData}.monthlyPasses[", Ordinal)
            && value.Key.EndsWith(".isBuy", Ordinal)
            && value.Value == "true"
        );

    private bool HasMoved(SavedValues later, string path) =>
        values.GetValueOrDefault(path, Gone) != later.values.GetValueOrDefault(path, Gone);

    // The time away is counted from moments that the records keep to the second, and over the launch's own frames.
    private const double CountdownSlack = 5;

    private static double? Number(string text) =>
        double.TryParse(
            text,
            System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture,
            out var number
        )
            ? number
            : null;

    private static StringComparison Ordinal => StringComparison.Ordinal;

    private void Read(SaveKey key, string text)
    {
        try
        {
            var node = JsonNode.Parse(text);
            if (key is SaveKey.WeaponAscendData or SaveKey.LNYWeaponAscendData)
                DropBlankProgress(node);
            if (key == SaveKey.CurrencyData)
                CountWhatIsOnItsWay(node);
            Flatten(key.ToString(), node);
        }
        catch (JsonException)
        {
            values[key.ToString()] = text;
        }
    }

    /// <summary>
    /// What the courier carries and what a reward screen still owes arrive at the next launch: each is counted with the
    /// wallet's amount of its currency, as the monkey counts what the player holds, and not on its own.
    /// </summary>
    private static void CountWhatIsOnItsWay(JsonNode? record)
    {
        if (record?["Currency"] is not JsonArray wallet)
            return;

        void Add(int currency, double amount)
        {
            if (currency >= 0 && currency < wallet.Count && wallet[currency]?["num"] is JsonValue num)
                wallet[currency]!["num"] = num.GetValue<double>() + amount;
        }

        if (record["courierLoad"] is JsonArray load)
        {
            foreach (var carried in load.OfType<JsonObject>())
                Add(carried["id"]?.GetValue<int>() ?? -1, carried["number"]?.GetValue<double>() ?? 0);
            load.Clear();
        }

        if (record["owed"] is JsonObject owed)
        {
            foreach (var (currency, amount) in owed)
            {
                var id =
                    int.TryParse(currency, out var number) ? number
                    : Enum.TryParse<CurrencyType>(currency, out var named) ? (int)named
                    : -1;
                Add(id, amount?.GetValue<double>() ?? 0);
            }
            owed.Clear();
        }
    }

    // A legendary weapon's ascension is made, blank, and saved when the weapon is first shown: blank is as none.
    private static void DropBlankProgress(JsonNode? record)
    {
        if (record?["weaponProgresses"] is not JsonArray entries)
            return;

        foreach (var entry in entries.OfType<JsonObject>().Where(IsBlank).ToList())
            entries.Remove(entry);
    }

    private static bool IsBlank(JsonObject entry) =>
        entry
            .Where(member => member.Key != "wid")
            .All(member =>
                member.Value switch
                {
                    null => true,
                    JsonArray list => list.Count == 0,
                    JsonValue value => value.ToJsonString() is "0" or "\"\"" or "false" or "null",
                    _ => false,
                }
            );

    private void Flatten(string path, JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, member) in members)
                    Flatten($"{path}.{name}", member);
                break;
            case JsonArray entries:
                values[$"{path}.Count"] = entries.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                foreach (var (index, entry) in entries.Index())
                    Flatten($"{path}[{index}]", entry);
                break;
            case JsonValue value when value.TryGetValue<string>(out var text) && HoldsJson(text, out var inner):
                Flatten(path, inner);
                break;
            default:
                values[path] = node?.ToJsonString() ?? "null";
                break;
        }
    }

    private static bool HoldsJson(string text, out JsonNode? inner)
    {
        inner = null;
        if (text.Length < 2 || text[0] is not ('{' or '['))
            return false;
        try
        {
            inner = JsonNode.Parse(text);
            return inner is JsonObject or JsonArray;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static readonly Lazy<List<Type>> RecordTypes = new(() =>
        [
            .. typeof(IStoredRecord)
                .Assembly.GetTypes()
                .Where(type =>
                    type is { IsAbstract: false, IsGenericTypeDefinition: false }
                    && typeof(IStoredRecord).IsAssignableFrom(type)
                    && type.GetConstructor(Type.EmptyTypes) is not null
                ),
        ]
    );

    private static readonly Lazy<List<SaveKey>> RecordSlots = new(() =>
        [.. RecordTypes.Value.Select(type => ((IStoredRecord)Activator.CreateInstance(type)!).Slot).Distinct()]
    );
}
