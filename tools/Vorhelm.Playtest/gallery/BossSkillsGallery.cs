/*
 * Each exhibit clears the first lair, adds a boss of the named class there, waits until its state
 * machine enters the wanted skill state, and then lets a tuned number of seconds pass so that it
 * ends in mid-skill. Casting builds the exhibit, and EmptyLair prepares the scene each time it is
 * played. The seconds belong to one skill's animation and need retuning when that changes.
 */
namespace Vorhelm.Playtest;

/// <summary>Every class of boss in the middle of a skill, in a lair of the first world.</summary>
internal sealed class BossSkillsGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Casting<AncientDragon_ShockWave>("AncientDragon", 1.95f),
            Casting<BeeBoss_Cyclone>("BeeBoss", 2.1f, distance: 8),
            Casting<Beelzebub_Skill>("Beelzebub", 1.85f),
            Casting<ButterflyPixie_Skill>("ButterflyPixie", 1.42f),
            Casting<Creeper_Shockwave>("Creeper", 1.7f),
            Casting<EnhancedEnemy_AttackState>("CyclopsGiant", 2, distance: 4),
            Casting<EnhancedEnemy_AttackState>("DarknessDragon", 1.6f, distance: 4),
            Casting<DragonBoss_FireBreath>("DragonBoss", 1.65f),
            Casting<DragonBoss_Lightning>("DragonBoss", 1.9f),
            Casting<DragonflyGeneral_SpinAttack>("DragonflyGeneral", 1.6f),
            Casting<EyeballMage_Lazer>("EyeballMage", 1.5f),
            Casting<EnhancedEnemy_AttackState>("FallenAngel", 1.65f, distance: 4),
            Casting<FlameBee_Skill>("FlameBee", 1.45f),
            Casting<FlameMage_Skill>("FlameMage", 2.15f),
            Casting<IceQueen_Icyspears>("IceQueen", 1.05f, distance: 9),
            Casting<IceQueen_ColdHatred>("IceQueen", 3.3f, distance: 8),
            Casting<IceQueen_AbsoluteZero>("IceQueen", 2.2f, wound: 0.3f),
            Casting<EnhancedEnemy_AttackState>("KingGoblin", 2.05f, distance: 4),
            Casting<MoleKing_Skill>("MoleKing", 1.2f),
            Casting<MosquitoCommander_Skill>("MosquitoCommander", 1.5f),
            Casting<MothCelestial_Skill>("MothCelestial", 1.2f),
            Casting<NagaBoss_Toxin>("NagaBoss", 1.9f),
            Casting<NightmareBoss_SpinAttack>("NightmareBoss", 1.6f),
            Casting<Petal_Shockwave>("Petal", 0.95f),
            Casting<QueenThorn_ConeBurst>("QueenofThornsBoss", 1.7f),
            Casting<QueenThorn_VineThrush>("QueenofThornsBoss", 2.3f),
            Casting<QueenThorn_DarkShockwave>("QueenofThornsBoss", 2),
            Casting<QueenThorn_DashAndSlash>("QueenofThornsBoss", 1.35f, wound: 1),
            Casting<QueenThorn_AirAssault>("QueenofThornsBoss", 2.65f, wound: 1),
            Casting<SkeletonMage_Skill>("SkeletonMage", 1.95f),
            Casting<WindMage_Skill>("WindMage", 1.2f),
            Casting<WolfBoss_ShockWave>("WolfBoss", 0.95f),
            Casting<WormBoss_SandStrike>("WormBoss", 1.6f),
        ];

    /// <summary>Puts an unarmed hero before the first lair, sends its boss away, and returns its centre.</summary>
    public static Vector3 EmptyLair(Playthrough game, float distance)
    {
        // Must come first, since the hero and the world read below belong to the game it starts.
        game.StartFrom("early");
        var hero = GameplayManager.Instance.CurrentPlayer;
        Runtime.Invoke(hero.HandleUnequipAllWeapon);
        SkillManager.Instance.isInit = false;
        // The wait for a skill may be long, so the hero is made invincible as well as unarmed.
        hero.invincible_dev = true;
        // Single throws when no spawner, or more than one, has the unlock zone 1.
        var lair = GameplayManager
            .Instance.currentWorld.Owner.FindAll<EnemySpawner>()
            .Single(spawner => spawner.UnlockZoneID == 1);
        Runtime.Invoke(() => lair.SetActive(false));
        // The direction has a length of almost 1, so distance is close to the true one: 6 gives an
        // offset of (1.8, 0, -5.7), about 5.98 away.
        game.Teleport(lair.Position + new Vector3(0.3f, 0, -0.95f) * distance);
        game.Wait(4);
        return lair.Position;
    }

    /// <summary>
    /// TState is the state to wait for, distance is how far from the lair's centre the hero stands,
    /// and wound is the share of the boss's full health taken off beforehand.
    /// </summary>
    private static Exhibit Casting<TState>(string className, float seconds, float distance = 6, float wound = 0)
    {
        // BeeBoss_Cyclone gives "BeeBoss-Cyclone". A state's name needs an underscore, or the
        // index throws while the list is being built. Bosses that share EnhancedEnemy_AttackState
        // are told apart by className alone.
        var skill = typeof(TState).Name.Split('_')[1];
        return new($"{className}-{skill}", game =>
        {
            var boss = ProvingGround.AddBoss(className, EmptyLair(game, distance)).enhancedEnemies[0];
            // Dealt before the wait, so that the awaited state may be one the boss enters only
            // once hurt; 0.3 takes 30% of its full health.
            if (wound > 0)
                Runtime.Invoke(() => boss.Damage(0, boss.MaxHealth * wound, false, 0, 0));
            // The seconds that follow count from the moment the state is seen, not from the boss's
            // arrival, which can lie up to 90 earlier.
            game.WaitUntil(() => boss._stateManager.currentState is TState, 90);
            game.Wait(seconds);
        });
    }
}
