namespace Vorhelm.Playtest;

/// <summary>The open zones, the hero's world and place, and the purse.</summary>
internal sealed class WorldStage : StagePart
{
    private const int LastWorld = ContentIds.WorldCount - 1;

    public override void Early()
    {
        var world = MapPlan.World(0);
        Open(0, world.Regions.Where(region => region.StartsWith("w1_z1_")));
        GoHome(0);
        Fill(CurrencyType.Coin, 300);
        Fill(CurrencyType.Runes, 20);
        Fill(CurrencyType.Crystal, 200);
        Fill(CurrencyType.WeaponSoul, 20);
    }

    public override void Late()
    {
        for (var world = 0; world < LastWorld; world++)
            Open(world, MapPlan.World(world).Regions);
        Open(LastWorld, MapPlan.World(LastWorld).Regions.Take(1));
        GoHome(LastWorld);

        // The materials and gems of a player who has saved up; the tickets of one who pays nothing, as the bot has them on
        // reaching the last world. The seasonal currencies are left to the events, which have only just begun.
        CurrencyType[] passing =
        [
            CurrencyType.Essences,
            CurrencyType.DarkEther,
            CurrencyType.ChallengeToken,
            CurrencyType.Energy,
            CurrencyType.GachaTicket,
            CurrencyType.SkipAdsTicket,
            CurrencyType.PickAxe,
            CurrencyType.Lotus,
            CurrencyType.Lantern,
        ];
        foreach (var type in Enum.GetValues<CurrencyType>().Except(passing))
            Fill(type, 5_000);
        Fill(CurrencyType.Coin, 5_000_000);
        Fill(CurrencyType.Crystal, 50_000);
        Fill(CurrencyType.WeaponSoul, 50);
        Fill(CurrencyType.GachaTicketLimit, 4);
        Fill(CurrencyType.SweepTicket, 14);
    }

    private static void Fill(CurrencyType type, float amount) =>
        CurrencyManager.Instance.SetNumberCurrency((int)type, amount);

    private static void Open(int world, IEnumerable<string> regions)
    {
        var saved = ZoneData.Instance.ZonesOf(world);
        saved.Clear();
        saved.AddRange(regions.Select(region => new ZoneEntry { zoneName = region, status = ZoneStatus.Active }));
        ZoneData.Instance.Save();
    }

    private static void GoHome(int world)
    {
        SettingData.Instance.lastWorldMap = world;
        SettingData.Instance.Save();
        var spawn = SpawnPositionData.Instance.spawnPositionID;
        spawn.lastPosition = GameplayManager.Instance.zoneManagers[world].HQ.Position;
        spawn.lastBaseID = MapPlan.World(world).All("base").Single()["id"].Whole;
        SpawnPositionData.Instance.Save();
    }
}
