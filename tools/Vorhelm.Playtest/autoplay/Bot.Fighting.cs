/*
 * Moves the hero about one beat at a time, and every longer errand is built from repeated calls.
 * Grind picks a pack, Hunt and Challenge fight, Loots gathers drops and Hauls carries them home;
 * all of them walk through Approach, which dodges marked ground and notices when the hero is
 * stuck. Little is remembered between calls, so each beat is decided afresh from the state of the
 * game. What does carry over is the trip home under way, and the hauls and caution that a death
 * leaves behind.
 */
namespace Vorhelm.Playtest;

// Walking, fighting, looting and hauling.
internal sealed partial class Bot
{
    private const float RetreatHealth = 0.3f;
    private const float RestedHealth = 0.9f;
    private const float FitForBoss = 0.7f;
    private const float LootSight = 14;
    private const float LootReach = 1;
    private const float NeighbourPacks = 22;
    private const float BaseReach = 2.5f;
    private const float LeastHeadway = 1.5f;
    private const int MostBlockedBeats = 10;
    private const int MostHaulsAfterDeath = 3;

    private readonly Dangers dangers = new();
    private readonly Collider[] nearby = new Collider[48];
    private Vector3 destination;
    /// <summary>
    /// Stays set from the beat that starts a trip until the cargo is empty and the hero rested, or
    /// until a death clears it.
    /// </summary>
    private bool isGoingHome;
    /// <summary>
    /// Trips home still to finish after a death. While any are owed, Pursue grinds instead of
    /// following the mission.
    /// </summary>
    private int haulsOwed;
    private int blockedBeats;
    private Vector3 lastHeadway;
    /// <summary>
    /// The last moment at which the boss was seen at full health, from which a duel's length is
    /// counted.
    /// </summary>
    private float bossWholeAt;
    private float healthBefore;

    /// <summary>How many of the hardest packs it leaves alone for now.</summary>
    private int caution;

    /// <summary>
    /// A fraction of full health, on the same scale as RetreatHealth, RestedHealth and FitForBoss.
    /// </summary>
    private static float Health => Hero.currentHealth / Hero.maxHealth;

    /// <summary>
    /// World IDs count from zero, so the bound is checked first and the last world never asks about
    /// one beyond it.
    /// </summary>
    private static bool IsNextWorldOpen => World.ID + 1 < ContentIds.WorldCount && MapSelect.IsUnlocked(World.ID + 1);

    private static bool IsFighting => Hero.closestEnemy != null;

    private static IEnumerable<EnemySpawner> Packs =>
        World
            .zones.SelectMany(zone => zone.enemySpawners)
            .Where(pack => pack is { hasInitialized: true, IsLair: false });

    private static float DropOf(EnemySpawner pack, CurrencyType currency) =>
        pack.enemyPool.ListCurrency.Where(drop => drop.prefab?.currencyType == currency).Sum(drop => drop.num);

    private static float InCargo(CurrencyType currency) =>
        CargoManager.Instance.collectedCurrencies.Find(entry => entry.id == (int)currency)?.number ?? 0;

    /// <summary>
    /// Null when nothing in the packs is alive and active, which callers take as a pack waiting to
    /// respawn.
    /// </summary>
    private static EnhancedEnemy? NearestOf(IEnumerable<EnemySpawner> packs) =>
        packs
            .SelectMany(pack => pack.enhancedEnemies)
            .Where(enemy => enemy is { isDead: false, ActiveInHierarchy: true })
            .MinBy(enemy => DistanceTo(enemy.Position));

    /// <summary>
    /// Makes the bot stronger before it tries again. A death inside a run changes no plans unless
    /// the current mission is to clear a dungeon tier.
    /// </summary>
    private void LearnFromDeath()
    {
        Note("die");
        logbook.Current.Deaths++;
        if (IsInRun && Missions.CurrentMarker is not Mission_ClearDungeonTierX)
            return;

        // One haul is owed after the first death, two after the second, and three from the third
        // on.
        haulsOwed = Math.Min(logbook.Current.Deaths, MostHaulsAfterDeath);
        // A death with boss time on record, or in a run, says nothing against the packs, so
        // caution drops to zero. Otherwise it grows by two: after two such deaths Grind takes
        // index 4, the fifth pack in its order, or the last if there are fewer.
        caution = logbook.Current.BossSeconds > 0 || IsInRun ? 0 : caution + 2;
        isGoingHome = false;
    }

    private void PlayPrologue()
    {
        // The gem comes before the dragon, and the dragon counts only if exactly one is found.
        if (IndicatorSystem.Instance.target_bossgem is { } prey)
            Engage(prey.Position);
        else if (Scenes.FindAll<QuickChapAncientDragon>() is [var dragon])
            Engage(dragon.Position);
        else
            Rest();
    }

    private void Rest()
    {
        game.ReleaseStick();
        game.Wait(Beat);
    }

    /// <summary>One beat of the way to a place, stepping out of marked ground first. True on arrival.</summary>
    private bool Approach(Vector3 goal, float within)
    {
        dangers.Look(Now);
        // The way out replaces the goal for this beat, with no arrival distance, and the beat
        // returns false even if the hero gets there, so callers do not mistake safety for arrival.
        if (dangers.Threaten(Hero.Position) && dangers.WayOut(Hero.Position, goal) is { } safety)
            (goal, within) = (safety, 0);
        else if (DistanceTo(goal) <= within)
        {
            Rest();
            return true;
        }
        else if (dangers.Threaten(Hero.Position + (goal - Hero.Position).Flat.Normalized * Hero.speed * Beat))
        {
            // One more beat at full speed would end in marked ground, so the hero waits outside
            // it. These waits return before the headway check and never count as being blocked.
            Rest();
            return false;
        }

        destination = goal;
        var began = Now;
        // At least one frame is stepped, so game time moves on whatever the distance.
        do
        {
            game.SteerTowards(goal);
            game.Step();
        } while (Now - began < Beat && DistanceTo(goal) > within);

        // Headway is measured from the last mark, not from the last beat, so slow progress still
        // adds up to 1.5 units. A fight also clears the count, since a hero in range of a foe has
        // reason to stand still. The eleventh blocked beat in a row calls LeaveIsland.
        if (DistanceTo(lastHeadway) > LeastHeadway || IsFighting)
            (lastHeadway, blockedBeats) = (Hero.Position, 0);
        else if (++blockedBeats > MostBlockedBeats)
            LeaveIsland();
        return false;
    }

    /// <summary>An island is left only by its own spring. Anywhere else, a path that cannot be walked is a fault.</summary>
    private void LeaveIsland()
    {
        // Cleared first, so whatever happens below, the count must fill up again before the next
        // attempt.
        blockedBeats = 0;
        // With a path to the headquarters the hero is not on an island, so the trouble is only
        // noted.
        if (Navigation.CanReach(Hero.Position, World.HQ.Position))
        {
            Note("make no headway");
            return;
        }

        List<Spring> springs = [];
        World.Owner.FindAll(springs);
        if (springs.MinBy(one => DistanceTo(one.Position)) is not { } spring || DistanceTo(spring.Position) > LootSight)
            return;

        Note("take the spring");
        // Holds the stick straight at the spring for as long as the walk takes: 6 units at speed 3
        // is 2 seconds.
        game.Stick((spring.Position - Hero.Position).XZ.Normalized, DistanceTo(spring.Position) / Hero.speed);
    }

    /// <summary>
    /// Stops half a unit inside weapon range, but no closer than 1: a range of 6 gives 5.5, and a
    /// range of 1.2 gives 1.
    /// </summary>
    private void Engage(Vector3 foe) => Approach(foe, Math.Max(Hero.rangeIndicator.currentRange - 0.5f, 1));

    /// <summary>Goes for the nearest drop around a place, and leaves those along the way.</summary>
    private bool Loots(Vector3 around)
    {
        // The buffer is reused, so entries past the returned count are left over from earlier
        // calls and must not be read.
        var found = Physics.OverlapSphere(Hero.Position, LootSight, nearby, LayerMask.Of(Layers.Pickup));
        var piece = nearby
            .Take(found)
            .Select(collider => collider.Find<CurrenciesObject>())
            .Where(one => one is { isMove: false } && HasRoomFor(one) && Navigation.TryNearest(one.Position, 1, out _))
            .Where(one => Vector3.Distance(one!.Position, around) < NeighbourPacks)
            .OrderBy(one => DistanceTo(one!.Position))
            .FirstOrDefault();
        // Only the nearest piece is tested for a path, and if it has none, nothing is looted this
        // beat.
        if (piece is null || !Navigation.CanReach(Hero.Position, piece.Position))
            return false;

        Note($"pick up {piece.currencyType}");
        Approach(piece.Position, LootReach);
        return true;

        // Souls are limited by their own store, everything else by the room in the cargo.
        static bool HasRoomFor(CurrenciesObject piece) =>
            piece.currencyType == CurrencyType.WeaponSoul
                ? !CurrencyManager.Instance.IsFullOfSouls
                : Hero.canPickup && !CargoManager.Instance.IsFull;
    }

    /// <summary>Goes on with a trip home, or begins one if it is wanted.</summary>
    private bool Hauls(bool isWanted = false)
    {
        // A trip starts below 0.3 health but ends only at 0.9, so the hero does not turn back
        // after a little healing.
        isGoingHome |= isWanted || CargoManager.Instance.IsFull || Health < RetreatHealth;
        if (!isGoingHome)
            return false;

        Note("go home");
        var home = BaseManager.Instance.FindClosestActiveBase(Hero.Position)!;
        // Read before the walk, because the cargo may be emptied during it.
        var wasLoaded = CargoManager.Instance.GetTotalCurrencyAmount() > 0;
        if (Approach(home.Position, BaseReach) && (wasLoaded || Health < RestedHealth))
        {
            // The base serves only those who walk in.
            game.Stick(-Vector2.UnitY, 1);
            return true;
        }

        if (CargoManager.Instance.GetTotalCurrencyAmount() > 0 || Health < RestedHealth)
            return true;

        isGoingHome = false;
        // A finished trip pays off one owed haul, and caution lasts until none is left.
        haulsOwed = Math.Max(haulsOwed - 1, 0);
        caution = haulsOwed > 0 ? caution : 0;
        return true;
    }

    /// <summary>Fights a pack, and its neighbours while it respawns.</summary>
    private void Hunt(EnemySpawner pack)
    {
        // Loot waits until no enemy is near, while a trip home goes ahead even in a fight.
        if (Hauls() || (!IsFighting && Loots(pack.Position)))
            return;

        Note($"hunt at {pack.Owner.Name}");
        var neighbours = Packs.Where(other => Vector3.Distance(other.Position, pack.Position) < NeighbourPacks);
        if ((NearestOf([pack]) ?? NearestOf(neighbours)) is { } prey)
            Engage(prey.Position);
        else
            Approach(pack.Position, pack.spawnZone.Radius);
    }

    /// <summary>Hunts the best pack that drops a currency, and takes it home once the wallet would hold enough.</summary>
    private void Grind(CurrencyType currency = CurrencyType.Coin, float enough = float.MaxValue)
    {
        // With 80 in the wallet, 25 in cargo and 100 enough, the 105 together start the trip. An
        // enough of 0 sends home the first piece, and the default leaves it to a full cargo or low
        // health.
        if (Hauls(InCargo(currency) > 0 && InCargo(currency) + Balance(currency) >= enough))
            return;

        // Ordered by coins even when another currency is sought: the richest pack is taken for the
        // hardest, and caution skips from that end.
        var sources = Packs
            .Where(pack => DropOf(pack, currency) > 0)
            .OrderByDescending(pack => DropOf(pack, CurrencyType.Coin))
            .ToList();
        if (currency == CurrencyType.Coin && IsNextWorldOpen)
            Travel(World.ID + 1);
        else if (sources.Count > 0)
            Hunt(sources[Math.Min(caution, sources.Count - 1)]);
        else if (World.ID > 0)
            Travel(World.ID - 1);
        else
            throw new PlaytestException($"No open pack drops {currency}.");
    }

    private void Challenge(EnemySpawner lair)
    {
        var boss = NearestOf([lair]);
        // A wounded boss means the duel is on, and from then the hero no longer breaks off to go
        // home.
        var isEngaged = boss != null && boss.CurrentHealth < boss.MaxHealth;
        if (!isEngaged && Hauls(Health < FitForBoss))
            return;

        Note($"fight at {lair.Owner.Name}");
        if (boss is null)
        {
            AwaitBoss(lair);
            return;
        }

        // Damage taken is the drop since the last beat: from 0.8 to 0.65 reports 0.15, while
        // healing reports 0. Health must be stored only after this.
        if (boss.CurrentHealth < boss.MaxHealth)
            logbook.ObserveDuel(Now - bossWholeAt, Health, Math.Max(healthBefore - Health, 0));
        else
            bossWholeAt = Now;
        healthBefore = Health;
        Engage(boss.Position);
    }

    /// <summary>The tracker calls a dead boss back early.</summary>
    private void AwaitBoss(EnemySpawner lair)
    {
        const float ShortWait = 10;
        if (Loots(lair.Position))
            return;

        // Applies only to a lair whose single enemy is dead with over 10 seconds to go, and not
        // while a reward is being given.
        if (lair.allEnemy is [{ isDead: true, respawnTime: > ShortWait }] && !Hud.isGettingReward)
            Click(Hud.btnMissionDetal);
        Approach(lair.Position, lair.spawnZone.Radius);
    }
}
