/*
 * Catches each boss at a chosen moment of a chosen move. Making places the boss in a lair, wounds
 * it if asked, lets the game run until the boss enters the wanted state by itself, and then waits
 * a set time more. The state is never forced, so the health left must be one at which the boss can
 * choose that move.
 */
using Kind = Vorhelm.Content.DungeonEnemyKind;

namespace Vorhelm.Playtest;

/// <summary>The dungeons' bosses in the middle of each of their moves, in a lair of the first world.</summary>
internal sealed class DungeonBossesGallery : IGallery
{
    /// <summary>
    /// Shares of full health to leave the boss with, for moves wanted from a weakened boss.
    /// </summary>
    private const float Wounded = 0.45f;
    private const float Dying = 0.1f;

    /// <summary>
    /// The seconds count from entry into the state, so one state can give several pictures:
    /// RatKing's underground attack is taken at 1.7 as "pursuit" and at 7.85 as "blast".
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Making<DemonBee_ChargeAttackState>(Kind.DemonBee, "charge", 0.7f),
            Making<DemonBee_BerserkState>(Kind.DemonBee, "dash", 1.15f, Dying),
            Making<DemonBee_SummonSmallBeeState>(Kind.DemonBee, "summon", 1, Wounded),
            Making<RatKing_UndergroundAttackState>(Kind.RatKing, "pursuit", 1.7f, Wounded),
            Making<RatKing_UndergroundAttackState>(Kind.RatKing, "blast", 7.85f, Wounded),
            Making<RatKing_ProjectileAttack>(Kind.RatKing, "bombs", 1.75f, Dying),
            Making<HorrorGlow_SpikeAttack>(Kind.HorrorGlow, "spikes", 1.6f),
            Making<HorrorGlow_PoisonAttack>(Kind.HorrorGlow, "mist", 0.95f, Dying),
            Making<HorrorGlow_ProtectileAttack>(Kind.HorrorGlow, "fan", 0.95f, Wounded),
            Making<Dungeon_EyeBallCreep_FireLazeState>(Kind.EyeballCreep, "beam", 2.5f),
            Making<Dungeon_EyeBallCreep_JumpAndShoot>(Kind.EyeballCreep, "leap", 2.85f, Wounded),
            Making<Dungeon_EyeBallCreep_CastShockWaveState>(Kind.EyeballCreep, "rings", 1.65f, Dying),
            Making<Dungeon_Haunt_SpinState>(Kind.Haunt, "spin", 2.3f),
            Making<Dungeon_Haunt_CastSpellState>(Kind.Haunt, "cast", 0.98f, Dying),
            Making<Dungeon_Haunt_TeleportState>(Kind.Haunt, "blink", 2f, Wounded),
            Making<Dungeon_FireGolem_CastSpellState>(Kind.FireGolem, "lava", 1.65f),
        ];

    private static Exhibit Making<TState>(Kind kind, string move, float seconds, float healthLeft = 1) =>
        new($"{kind}-{move}", game =>
        {
            var centre = BossSkillsGallery.EmptyLair(game, distance: 4);
            var boss = ProvingGround.AddDungeonEnemy(kind, centre, waveHealth: 100, waveAttack: 10);
            // The boss must have found its target before it is hurt and its moves are awaited.
            game.WaitUntil(() => boss.Target != null);
            // With 0.45 left the damage is 55% of full health; the default of 1 makes it zero.
            Runtime.Invoke(() => boss.Damage(0, boss.MaxHealth * (1 - healthLeft), false, 0, 0));
            // Gives the boss up to 60 to reach the state, since it picks its own moves.
            game.WaitUntil(() => boss.stateManager.currentState is TState, 60);
            game.Wait(seconds);
        });
}
