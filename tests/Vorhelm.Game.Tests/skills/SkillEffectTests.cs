/*
 * Casts each skill of the manager's three lists at a pack of two enemies and compares the hits
 * they take with a table of expected cases. The test starts an early game, pauses play, checks
 * that the table names the skills in the manager's order, and hands each pair to Check twice.
 * Check sets up the enemies, casts, waits, removes them and only then compares. Skills and cases
 * are joined by position, so a new skill needs its row at the same place.
 */
namespace Vorhelm.Game.Tests;

public sealed class SkillEffectTests : GameTest
{
    /// <summary>
    /// Above zero, so that the increase per level has a part in the expected damage.
    /// </summary>
    private const int Level = 2;

    /// <summary>Wide enough to take every hit of a skill that scatters them.</summary>
    private const float Huge = 25;

    /// <summary>
    /// Behind has three meanings: a count is what the farther enemy must take, 0 means it stands at
    /// 6.9 and must be missed, and null moves it far off because hits there are not certain.
    /// </summary>
    private static readonly Case[] Cases =
    [
        new(nameof(Basic_PiercingArrow), Hits: 1, Behind: 1),
        new(nameof(Basic_QuickDraw), Hits: 10, Behind: 0),
        new(nameof(Basic_ShrapnelBurst), Hits: 1, Behind: 1),
        new(nameof(Basic_FlameCleave), Hits: 1, Behind: 0),
        new(nameof(Basic_BladeDance), Hits: 4, Behind: 4),
        new(nameof(Basic_ShadowThrust), Hits: 2, Behind: 0) { Type = 0, Knockback = 50 },
        new(nameof(Basic_EarthShatter), Hits: 1, Behind: 1) { Type = 0, Knockback = 50 },
        new(nameof(Basic_OverwatchShot), Hits: 1, Behind: 1) { TakesBonuses = false },
        new(nameof(Basic_ArrowBarrage), Hits: 9) { Radius = 3 },
        new(nameof(Basic_LancerFlurry), Hits: 4)
        {
            Type = 0,
            Knockback = 20,
            Radius = 1,
        },
        new(nameof(Advance_CrushingQuake), Hits: 1, Behind: 1) { Knockback = 70 },
        new(nameof(Advance_LightningTempest), Hits: 7),
        new(nameof(Advance_FanOWind), Hits: 3, Behind: 3),
        new(nameof(Advance_EarthSpear), Hits: 1, Behind: 1) { Knockback = 60 },
        new(nameof(Advance_BlazingArrow), Hits: 1, Behind: 1),
        new(nameof(Advance_StarDrop), Hits: 5),
        new(nameof(Advance_StormShuriken), Hits: 12, Behind: 0),
        new(nameof(Advance_LunarBeam), Hits: 5, Behind: 5),
        new(nameof(Super_StarfallCleave), Hits: 6) { Radius = Huge },
        new(nameof(Super_Supernova), Hits: 20, Behind: 20),
        new(nameof(Super_CelestialSmite), Hits: 30) { Radius = Huge },
        new(nameof(Super_EclipseStrike), Hits: 5, Behind: 5) { Knockback = 1 },
        new(nameof(Super_BlackHoleCrush), Hits: 11, Behind: 12)
        {
            Knockback = 1,
            TakesBonuses = false,
            Opening = 10,
        },
        new(nameof(Super_RadiantWave), Hits: 50) { Radius = Huge },
        new(nameof(Super_BlizzardStorm), Hits: 19, Behind: 21)
        {
            TakesBonuses = false,
            Opening = 10,
            Finale = 2,
        },
    ];

    // Each is cast twice, since the second cast reuses the pooled objects of the first.
    [Fact]
    public void Every_skill_deals_its_hits_and_its_damage()
    {
        Game.StartFrom("early");
        var hero = Hero;
        var manager = SkillManager.Instance;
        GameplayManager.Instance.isPause = true;
        var skills = manager.skill_basic.Concat(manager.skill_advance).Concat(manager.skill_super).ToList();
        // Zip pairs by position and stops at the shorter list, so a missing or misplaced row has
        // to fail here first.
        Assert.Equal(Cases.Select(expected => expected.Skill), skills.Select(skill => skill.GetType().Name));

        Assert.All(skills.Zip(Cases), pair =>
        {
            var (skill, expected) = pair;
            SkillData.Instance.StatusesOf((SkillRarityType)skill.skillType)[skill.skillID].level = Level;
            for (var cast = 0; cast < 2; cast++)
            {
                (hero.skillBonusDamage, hero.skillDamgeFromSkin) = (50, 1.2f);
                // A percentage of weapon power: a spell power of 100 with 10 more for each level
                // would give 120, so 1.2 times the power before bonuses.
                var ratio = skill.skillInfor.spellPower + Level * skill.skillInfor.increaseEachLevel;
                Check(
                    skill,
                    expected,
                    ratio / 100 * hero.GetTotalCharacterWeaponPower() * (expected.TakesBonuses ? 1.8f : 1)
                );
            }
        });
    }

    private void Check(Skill skill, Case expected, float damage)
    {
        List<SkillTarget> pack = [];
        Do(() =>
        {
            pack.Add(SkillTarget.Add(0, ahead: 4, expected.Radius));
            // At 60 the enemy is meant to be out of reach, and the last assert then expects no
            // hits on it.
            pack.Add(SkillTarget.Add(0, ahead: expected.Behind == null ? 60 : 6.9f));
            skill.DoSkill();
        });
        // Hits are read only after this, so the wait has to outlast the slowest skill.
        Game.Wait(5.6f);
        // Removed before the next cast, which would otherwise find this pack as well; the recorded
        // hits are still read below.
        Do(() => pack.ForEach(target => target.Owner.Destroy()));

        // The order counts. Super_BlizzardStorm gives a fixed 10, then 19 hits of the damage, then
        // one of twice the damage: 21 in all, as many as its Behind.
        float[] amounts =
        [
            .. expected.Opening > 0 ? [expected.Opening] : Array.Empty<float>(),
            .. Enumerable.Repeat(damage, expected.Hits),
            .. expected.Finale > 0 ? [damage * expected.Finale] : Array.Empty<float>(),
        ];
        // The tolerance is a thousandth of the expected amount: for 200, a difference below 0.2
        // passes.
        Assert.Equal(amounts, pack[0].Hits.Select(hit => hit.Damage), (a, b) => MathF.Abs(a - b) < a * 0.001f);
        Assert.All(pack[0].Hits, hit => Assert.Equal((expected.Type, expected.Knockback), (hit.Type, hit.Knockback)));
        Assert.Equal(expected.Behind ?? 0, pack[1].Hits.Count);
    }

    /// <summary>The hits on an enemy 4 ahead and, where they are certain, on one nearly 7 ahead.</summary>
    private sealed record Case(string Skill, int Hits, int? Behind = null)
    {
        public int Type { get; init; } = 1;
        public float Knockback { get; init; }
        /// <summary>
        /// Applies to the near enemy only.
        /// </summary>
        public float Radius { get; init; } = 0.6f;
        public bool TakesBonuses { get; init; } = true;
        /// <summary>
        /// A fixed amount, untouched by level, weapon or bonuses; zero means no such hit.
        /// </summary>
        public float Opening { get; init; }
        /// <summary>
        /// A multiple of the damage, not an amount; zero means no such hit.
        /// </summary>
        public float Finale { get; init; }
    }
}
