/*
 * Checks the fan of weapons that fight beside the hero, in a running game, and the preview that
 * shows the equipped ones. The constructor takes the hero's own weapons away and gives a great
 * store of health, so damage to enemies comes from the fan and the hero outlasts the fight. Tests
 * build weapons with Plain, which fixes power and critical chance, and hand them to Field, which
 * updates the whole fan and returns what stands in it. The fan is one shared instance, so a test
 * clears it by calling Field with nothing.
 */
using static Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Game.Tests;

public sealed class SupportWeaponTests : GameTest
{
    private readonly ProvingGround ground;

    public SupportWeaponTests()
    {
        ground = new ProvingGround(Game);
        Do(Hero.HandleUnequipAllWeapon);
        Hero.currentHealth = Hero.maxHealth = 1e6f;
    }

    private static SupportWeaponManager Fan => SupportWeaponManager.Instance;

    [Fact]
    public void Every_kind_kills_an_enemy_through_its_clip_with_the_damage_of_the_formula()
    {
        // At this radius the slime comes to stand right under the weapon.
        Fan.fanRadius = 2;
        foreach (var kind in All)
        {
            ground.PutHeroAt(0, -3);
            var pack = ground.AddPack("slime");
            var slime = pack.enhancedEnemies[0];
            var weapon = Plain(kind, WeaponRarity.Heroic);
            weapon.ApplyAscendModifier((int)RandomStatType.Attack, 0.5f);
            (Hero.attack, Hero.weaponBonusDamage) = (10, 20);
            // Power 100 raised by the 0.5 attack modifier gives 150, the hero's attack adds 10,
            // and the bonus damage of 20 counts as a factor of 1.2. With a weapon.damage of 1 that
            // makes 160 * 3 * 1.2 = 576, or 288 a hit for Daggers and Revolver.
            var hit = (100 * 1.5f + 10) * weapon.damage * 3 * 1.2f / (kind is Daggers or Revolver ? 2 : 1);
            // Health worth five and a half hits lets the slime outlive the first one, so a single
            // hit can be measured and the kill needs more of them.
            slime.CurrentHealth = slime.MaxHealth = hit * 5.5f;
            Field(weapon);

            Game.WaitUntil(() => slime.CurrentHealth < slime.MaxHealth, 5, () => $"the {weapon.name} to hit");
            var hits = (slime.MaxHealth - slime.CurrentHealth) / hit;
            // A Shotgun may land several hits before the health is read, so its damage need only
            // be a whole number of them.
            Assert.Equal(kind == Shotgun ? MathF.Round(hits) : 1, hits, 0.001f);

            Game.WaitUntil(() => slime.isDead, 20, () => $"the {weapon.name} to kill");
            Field();
            Do(() => pack.SetActive(false));
            Game.Wait(0.6f);
        }
    }

    [Fact]
    public void Set_up_follows_the_hero_and_forgets_the_last_weapon()
    {
        var rifle = Plain(Rifle, WeaponRarity.Epic);
        rifle.attackspeed = 4;
        rifle.ApplyAscendModifier((int)RandomStatType.Range, 0.5f);

        var support = SetUp(skin: 16);
        Assert.Equal(
            (100, 150, 1),
            (support.bonus_critchance, support.bonus_critdamage, support.weaponData.rarityPower)
        );
        // Skin 16 brings the rifle's speed of 4 down to 3.4, which makes the cooldown 1 / 3.4,
        // about 0.294.
        Assert.Equal(1 / 3.4f, support.attackCooldown, 0.001f);
        Assert.Equal(support.attackanimationlength * 3.4f, support.animspeed, 0.001f);
        Assert.Equal(rifle.range * 1.5f, support.hitboxRange);

        rifle.list_weapon_stat_bonus.Clear();
        // The same object is fielded again, so whatever the last set-up left in it, such as the
        // critical chance of 100, has to be overwritten.
        Assert.Same(support, SetUp(skin: 17));
        Assert.Equal(
            (0, 0, 1, 0.25f),
            (support.bonus_critchance, support.bonus_range, support.damageMultiply, support.attackCooldown)
        );
        Assert.Equal((1.3f, 4.6f), (SetUp(skin: 4).damageMultiply, support.weaponData.attackspeed));

        SupportWeapon SetUp(int skin)
        {
            Hero.skintype = skin;
            return Field(rifle)[0];
        }
    }

    [Fact]
    public void The_fan_skips_what_has_no_model_and_enrage_fills_it()
    {
        Fan.fanAngle = 120;
        var unknown = Plain(Sword);
        unknown.eventType = 9;
        var fan = Field(null, Plain(Bow), unknown, Plain(2), Plain(Axe), Plain(Axe));
        // The null, the unknown event type and kind 2 are passed over, and ids count only the
        // weapons that were fielded, so they have no gaps.
        Assert.Equal([(0, Bow), (1, Axe), (2, Axe)], fan.Select(weapon => (weapon.id, weapon.weaponData.idType)));
        // The slots share the fan's 120 degrees evenly around a yaw of 180: three stand 120 / 2 =
        // 60 apart, and the four of the enrage below 120 / 3 = 40 apart.
        Assert.Equal([-120, 180, 120], SlotAngles());

        Field();
        Do(Fan.SpawnEnrageWeapon);
        Assert.Equal([-120, -160, 160, 120], SlotAngles());
        Do(Fan.DeSpawnEnrageWeapon);
        Assert.Empty(Scenes.FindAll<SupportWeapon>());

        static IEnumerable<int> SlotAngles() => Fan.weaponOffsets.Select(offset => Maths.RoundToInt(offset.Yaw));
    }

    [Fact]
    public void The_preview_is_rebuilt_only_when_the_weapons_change()
    {
        var (armoury, preview) = (WeaponManager.Instance, SupportWeaponUI.Instance);
        Do(() =>
        {
            armoury.maxUnlockAvailable = 3;
            armoury.SetCurrentWeapon(armoury.GetNewWeapon(Spear, 2), 2);
            var spear = Assert.Single(preview.supportWeapons);
            Assert.Equal(preview.fanRadius, spear.Owner.LocalPosition.Z, 0.001f);

            // The odd id serves as a mark: a rebuild would number the model afresh, so finding 7
            // again proves that the update left it alone.
            spear.id = 7;
            preview.UpdateSupportWeaponsList();
            Assert.Equal(7, spear.id);

            armoury.SetCurrentWeapon(armoury.GetNewWeapon(Bow, 0), 1);
            Assert.Equal(
                [(0, Bow), (1, Spear)],
                preview.supportWeapons.Select(model => (model.id, model.weaponData.idType))
            );
        });
    }

    [Fact]
    public void A_melee_weapon_whose_target_vanishes_returns_to_its_slot()
    {
        var target = new SceneObject("Target")
        {
            Layer = Layers.Enemy,
            Position = Hero.Position + new Vector3(0, 0, 3.5f),
        };
        Do(() => Scenes.Add(target.With(CapsuleCollider.Standing(0.5f, 2))));
        var sword = Field(Plain(Sword))[0];
        var slot = sword.Position;
        // The target has to vanish after the attack has begun but before its blow is triggered,
        // which is why both flags are checked.
        Game.WaitUntil(() => sword.isAttack, 3);
        Assert.False(sword.hasTriggeredAttack);

        Do(target.Destroy);
        Game.Wait(1);

        Assert.False(sword.isAttack);
        Assert.True(Vector3.Distance(sword.Position, slot) < 0.1f);
    }

    private static Weapon Plain(int kind, WeaponRarity rarity = WeaponRarity.Common)
    {
        var weapon = WeaponManager.Instance.InitWeapon(kind, (int)rarity, false, 0);
        (weapon.finalPower, weapon.crit_chance) = (100, 0);
        return weapon;
    }

    private static List<SupportWeapon> Field(params Weapon?[] supports)
    {
        // The supports follow a leading null, so calling this without arguments passes a list with
        // no weapon in it and empties the fan.
        Do(() => Fan.UpdateSupportWeaponsList([null, .. supports]));
        return Fan.supportWeapons;
    }
}
