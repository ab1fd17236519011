/*
 * Turns the current mission into one beat of play. Pursue tries the possible errands in a fixed
 * order, and the first that fits takes the beat: a gem, then rewards, hauls owed, a dungeon, and
 * at last the mission's own target. Missions with neither a payment spot nor a spawner end in
 * Fulfil, which goes by the kind of mission. Whatever costs currency comes back to Grind until the
 * wallet can pay, and gates, altars and other triggers are entered through Touch.
 */
namespace Vorhelm.Playtest;

// What each kind of mission asks for.
internal sealed partial class Bot
{
    private const float SpotReach = 0.8f;

    private void Pursue(MissionMB? mission)
    {
        if (CarriesGem())
            return;

        // No mission while the list is not finished means the next one has yet to appear, so the
        // hero loots or rests. Once the list is finished, the same null leads to Grind further
        // down.
        if (Hud.isGettingReward || (mission is null && !Missions.Mission_Max))
            Linger();
        else if (haulsOwed > 0)
            Grind();
        else if (WantsDungeon())
            EnterDungeon();
        else if (mission is null)
            Grind();
        else if (mission is Mission_ReachObject && TargetOf<TeleportGate>(mission) is { } gate)
            MoveOn(gate);
        else if (mission.target is { ActiveInHierarchy: false } away && WorldOf(away) is { } other && other != World)
            Travel(other.ID);
        else if (SpotOf(mission) is { } spot)
            Pay(spot);
        else if (mission.target?.Find<EnemySpawner>() is { } spawner)
            Attack(spawner, mission);
        else
            Fulfil(mission);
    }

    /// <summary>
    /// For a rescue the spot is not on the target itself but on a neighbour standing at the same
    /// place, which TargetOf finds.
    /// </summary>
    private static PaymentSpot? SpotOf(MissionMB mission) =>
        mission is Mission_RescueNPC ? TargetOf<PaymentSpot>(mission) : mission.target?.Find<PaymentSpot>();

    /// <summary>The thing at which a mission's guidance points.</summary>
    private static T? TargetOf<T>(MissionMB mission)
        where T : Component =>
        mission
            .target?.Parent?.Children.Where(thing => Vector3.Distance(thing.Position, mission.target.Position) < 1)
            .Select(thing => thing.Find<T>())
            .FirstOrDefault(found => found != null);

    private static ZoneManager? WorldOf(SceneObject thing) =>
        GameplayManager.Instance.zoneManagers.FirstOrDefault(world => world != null && thing.IsWithin(world.Owner));

    /// <summary>
    /// The kinds count in opposite directions. A currency gate holds what is left to pay, while a
    /// ransom holds what has been paid: 20 of 50 leaves 30. Any other spot owes its full price.
    /// </summary>
    private static float StillOwed(PaymentSpot spot) =>
        spot switch
        {
            { isComplete: true } => 0,
            CurrencyUnlocker gate => gate.currentAmount,
            RescueUnlocker ransom => ransom.maxAmount - ransom.currentAmount,
            _ => spot.maxAmount,
        };

    /// <summary>
    /// Null means that the mission asks for no stat; one that accepts any stat is answered with
    /// HPRecovery.
    /// </summary>
    private static CharacterUpgradeType? StatAskedBy(MissionMB? mission) =>
        mission switch
        {
            Mission_UpgradeStatToLevel wanted => wanted.statType,
            Mission_UpgradeStatTimes wanted => wanted.statType,
            Mission_UpgradeAnyStat => CharacterUpgradeType.HPRecovery,
            _ => null,
        };

    private void Fulfil(MissionMB mission)
    {
        switch (mission)
        {
            // The two cases with a description must stand before the plain Mission_NewFeature,
            // which would otherwise match them too.
            case Mission_NewFeature { description: NewFeatureString.MoveByAnalog }:
                game.Stick(Vector2.UnitY, Beat);
                break;
            case Mission_NewFeature { description: NewFeatureString.UpgradeGachaFirstTime }:
                VisitForge();
                break;
            case Mission_NewFeature:
                VisitArmoury();
                break;
            case Mission_BringCurrencyToBase haul:
                // With 0 as enough, the first piece in the cargo is already worth a trip home.
                Grind(haul.currencyType, enough: 0);
                break;
            case Mission_FuseWeapon:
                Grind(CurrencyType.WeaponSoul);
                break;
            case Mission_ClearDungeonTierX:
                EnterDungeon();
                break;
            // Without a target this case does not match, and the mission falls through to saving
            // up.
            case Mission_ReachObject when mission.target is { } place:
                Note($"go to {place.Name}");
                Touch(place);
                break;
            default:
                SaveUpFor(PriceOf(mission));
                break;
        }
    }

    /// <summary>
    /// A mission to reach a level is not tied to the pack it points at, so Grind may choose a
    /// better one.
    /// </summary>
    private void Attack(EnemySpawner spawner, MissionMB mission)
    {
        if (spawner.IsLair)
            Challenge(spawner);
        else if (mission is Mission_ReachLevel)
            Grind();
        else
            Hunt(spawner);
    }

    private void Linger()
    {
        if (!Loots(Hero.Position))
            Rest();
    }

    /// <summary>Walks into a trigger, and out again if standing in it does nothing.</summary>
    private void Touch(SceneObject place)
    {
        // Being within 2.5 units is good enough to go on, which helps where the exact spot cannot
        // be reached.
        if (!Approach(place.Position, SpotReach) && DistanceTo(place.Position) > BaseReach)
            return;

        game.Stick((place.Position - Hero.Position).XZ.Normalized, Beat);
        game.Wait(1);
        // If the hero can still be steered, no screen has opened. Stepping out lets the next call
        // walk in afresh.
        if (CanSteer)
            game.Stick(-Vector2.UnitY, 1);
    }

    private void SaveUpFor(UpgradeCost price)
    {
        // Picks the last currency in the list that falls short, or coins if none does. A price
        // already affordable sets no limit, so grinding simply goes on.
        var lacking = UpgradeCost.CURRENCY_IDS.LastOrDefault(currency => !price.IsCovered(currency), CurrencyType.Coin);
        Grind(lacking, price.IsAffordable ? float.MaxValue : price.GetCostByCurrencyID(lacking));
    }

    private void Pay(PaymentSpot spot)
    {
        // Being up to 1 short still counts as enough: 99 pays a debt of 100, and 98.5 does not.
        // The second test stops an empty wallet from passing when 1 or less is owed. A completed
        // spot passes both and is walked to.
        if (
            Balance(spot.requireCurrency) < StillOwed(spot) - 1
            || (Balance(spot.requireCurrency) <= 0 && !spot.isComplete)
        )
        {
            Grind(spot.requireCurrency, StillOwed(spot));
            return;
        }

        Note($"pay at {spot.Owner.Name}");
        Approach(spot.Position, SpotReach);
    }

    /// <summary>
    /// True means the gem has used up this beat, and Pursue must do nothing more.
    /// </summary>
    private bool CarriesGem()
    {
        if (BossesGemManager.Instance.currentBossGem != null)
        {
            Note("carry the gem");
            Touch(World.gemAltar);
        }
        else if (IndicatorSystem.Instance.target_bossgem is { ActiveInHierarchy: true } gem)
        {
            Note("fetch the gem");
            if (!Loots(gem.Position))
                Approach(gem.Position, SpotReach);
        }
        else if (Missions.CurrentMarker is Mission_BringGemToBase)
            Linger();
        else
            return false;
        return true;
    }

    private void MoveOn(TeleportGate gate)
    {
        // The current world's own gate leads onward; a gate elsewhere means going to the
        // headquarters.
        if (gate == World.teleportGate)
            Travel(World.ID + 1);
        else
            Touch(World.HQ);
    }

    /// <summary>
    /// Takes a world ID counted from zero, and the note adds 1. If the popup does not open, nothing
    /// is waited for and a later call tries again.
    /// </summary>
    private void Travel(int world)
    {
        Note($"travel to world {world + 1}");
        Touch(World.teleportGate.Owner);
        if (Ui.travelWorldPopup.ActiveInHierarchy && Click(Ui.travelWorldPopup.mapSelects[world].travelBttn))
            game.WaitUntil(() => World.ID == world, describe: game.DescribeScreen);
    }
}
