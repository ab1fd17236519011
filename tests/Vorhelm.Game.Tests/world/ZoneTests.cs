/*
 * Checks the worlds' gates and zones: paying to open them, restoring them from older or incomplete
 * saves, travelling between worlds, and bringing back a hero who has fallen out. Payment happens
 * while the hero stands on a spot, so tests grant coins, teleport there and wait. Many then crash
 * and launch, to compare what the wallet and the spot each saved. A launch builds the world anew,
 * so World and the spots have to be looked up again after it.
 */
namespace Vorhelm.Game.Tests;

public sealed class ZoneTests : GameTest
{
    private static ZoneManager World => GameplayManager.Instance.currentWorld;

    [Fact]
    public void A_gate_counts_only_what_the_wallet_paid_whenever_the_game_ends()
    {
        const float Held = 30.5f;
        Play(
            "from beach\nset MissionManager.MissionID 999\ncall MissionManager.Instance.ConvertMissionID_To_MissionIDString\nrelaunch"
        );
        var price = Forge().maxAmount;
        Grant(Held);
        foreach (var seconds in (float[])[0.4f, 3])
        {
            Play(FormattableString.Invariant($"teleport pay_forge\nwait {seconds}\ncrash\nlaunch"));
            // For a gate, currentAmount is what is still owed. At least 1 must have been paid even
            // in the short stay, and never more than the hero held.
            Assert.InRange(Forge().currentAmount, price - Held, price - 1);
            // Coins left and coins paid must add up to the 30.5 granted: with 12 paid, 18.5
            // remain. A crash that saved one side without the other would break the sum.
            Assert.Equal(Held, Coins + price - Forge().currentAmount);
        }

        Assert.Equal(ZoneStatus.NotActive, World.CheckUnlockedZone(Forge().unlockRegion));
        Grant(price);
        Play("teleport pay_forge\nwait 3\ncrash\nlaunch");
        // In all price + 30.5 was granted, so a gate that took exactly its price leaves 30.5.
        Assert.Equal(Held, Coins);
        Assert.Equal(ZoneStatus.Active, World.CheckUnlockedZone(Forge().unlockRegion));
        Assert.False(Forge().sphereCollider.Enabled);

        // Finds the spot afresh on each call, because one kept from before a launch would belong
        // to the old world.
        static CurrencyUnlocker Forge() => World.currencyUnlockers.Single(spot => spot.Owner.Name == "pay_forge");
    }

    [Fact]
    public void A_save_with_too_few_slots_still_lets_every_spot_take_payment()
    {
        Play(
            "from beach\nset MissionManager.MissionID 999\ncall MissionManager.Instance.ConvertMissionID_To_MissionIDString\nrelaunch"
        );
        Do(() =>
        {
            // An empty list leaves the gates with no saved slots at all, so the launch must supply
            // them or the payment would have nowhere to be counted.
            UnlockZoneData.Instance.unlockZoneProgresses.Clear();
            UnlockZoneData.Instance.Save();
        });
        Play("crash\nlaunch");
        var forge = World.currencyUnlockers.Single(spot => spot.Owner.Name == "pay_forge");
        Grant(forge.maxAmount);

        Play("teleport pay_forge\nwait 3");
        Assert.Equal(ZoneStatus.Active, World.CheckUnlockedZone(forge.unlockRegion));
        Assert.Equal(0, Coins, tolerance: 0.01f);
    }

    [Fact]
    public void A_rescue_costs_exactly_its_price()
    {
        Play("from beach");
        var spot = World.Owner.FindInChildren<RescueUnlocker>()!;
        var rescued = new List<object?>();
        Observer.Instance.AddObserver(EventName.Rescue, rescued.Add);
        Grant(1);
        Play($"teleport {spot.Owner.Name}\nwait 0.5");
        Assert.Equal(1, spot.currentAmount);

        // With the first coin, price + 1 has been granted, so exactly 1 must remain. The
        // observer's list also shows that the rescue was announced once, with this spot's id.
        Grant(spot.maxAmount);
        Play("wait 3");
        Assert.Equal(1, Coins, tolerance: 0.01f);
        Assert.Equal([spot.rescue_id], rescued);
    }

    [Fact]
    public void Zones_saved_by_position_are_converted_and_restored()
    {
        Play("from beach");
        var names = World.zones.ConvertAll(zone => zone.name);
        Do(() =>
        {
            // This list knows zones only by position. The launch must carry it over to names, so
            // that the first two zones are active, and then leave it empty.
            ZoneData.Instance.zoneStatus = [ZoneStatus.Active, ZoneStatus.Active, ZoneStatus.NotActive];
            ZoneData.Instance.Save();
        });
        Play("crash\nlaunch");

        Assert.Equal(names[..2], names.Where(name => World.CheckUnlockedZone(name) == ZoneStatus.Active));
        Assert.Empty(ZoneData.Instance.zoneStatus);
        // An active zone has its lock hidden, and one that is not active still shows it.
        Assert.False(World.zones[1].lockZones.Single().ActiveSelf);
        Assert.True(World.zones[2].lockZones.Single().ActiveSelf);
    }

    [Fact]
    public void A_hero_who_falls_out_of_the_world_is_put_home_and_saved_there()
    {
        Play("from beach");
        var hero = Hero;
        var box = World.Owner.FindInChildren<SafeBox>()!.Get<Collider>();
        // 250 units to the side of the box's centre puts the hero outside the world.
        Do(() => hero.rb.Teleport(box.WorldCenter + new Vector3(250, 0, 0)));
        Play("wait 3");

        Assert.Equal(World.HQ.Position, SpawnPositionData.Instance.spawnPositionID.lastPosition);
        Assert.InRange(Vector3.Distance(World.HQ.Position, hero.Position), 0, 0.5f);
        // A body left kinematic after the rescue would no longer be moved by physics.
        Assert.False(hero.rb.IsKinematic);
    }

    /// <summary>
    /// A first visit has to fill the new world's slots with prices: an amount of 0 would mean that
    /// nothing is owed at the gate.
    /// </summary>
    [Fact]
    public void Travel_starts_the_new_world_with_slots_for_its_gates() =>
        Play(
            """
            from beach
            call GameplayManager.LoadWorldMapWithID 2
            wait 4
            expect-value GameplayManager.currentWorld.ID == 2
            expect-value GameplayManager.currentWorld.currencyUnlockers[0].currentAmount > 0
            expect-value GameplayManager.CurrentPlayer.rb.IsKinematic == false
            """
        );

    /// <summary>
    /// The gem's event is raised directly, without a pick-up. It opens the barrier and sets
    /// firstOpenPackZone3, which stays true until the hero walks over the entry and is then used
    /// up. The hero is teleported only close to the entry, so that the crossing itself is made on
    /// foot.
    /// </summary>
    [Fact]
    public void A_gem_breaks_its_seal_and_the_first_steps_beyond_start_the_bounty() =>
        Play(
            """
            from early
            expect ashGate_gemBarrier/Holder
            call Observer.Notify ObtainedBossGem w1_z2_5
            wait 15
            expect-not ashGate_gemBarrier/Holder
            expect-value IAPData.firstOpenPackZone3 == true
            teleport 26,-21
            walk-to ashGate_zoneEntry
            expect "Volcano Valley"
            wait-until IAPData.firstOpenPackZone3 == false 2
            """
        );

    /// <summary>
    /// The new hero must stand at the old one's X while the old one is switched off. The push on
    /// the stick then shows that control has passed over too, since the current player moves by
    /// more than one unit.
    /// </summary>
    [Fact]
    public void A_newly_chosen_hero_takes_the_place_of_the_last() =>
        Play(
            """
            from late
            remember x GameplayManager.CurrentPlayer.Position.X
            set GameplayManager.previousPlayerID 0
            set SkinCharacterPanel.currentSkinID 3
            call GameplayManager.ChangePlayer
            expect-value GameplayManager.CurrentPlayer.skintype == 3
            expect-value GameplayManager.CurrentPlayer.Position.X == $x
            expect-value GameplayManager.ListPlayer[0].ActiveSelf == false
            stick 1 0 0.3
            expect-value GameplayManager.CurrentPlayer.Position.X > $x+1
            """
        );

    private static void Grant(float coins) => Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Coin, coins));
}
