/*
 * Gives the combat tests their common ground: a stage with the hero at its centre, a way to swap
 * the held weapon, and dummy enemies that record blows. A test calls Start first, since targets
 * are placed relative to the field's centre, and then Hold or AddTarget as needed. Blows reach a
 * Target through IDamageable and are read back from its Hits.
 */
namespace Vorhelm.Game.Tests;

/// <summary>Puts the hero on a bare field, among targets that only take blows.</summary>
public abstract class HeroTest : GameTest
{
    protected ProvingGround Start(string stage = "beach")
    {
        var ground = new ProvingGround(Game, stage);
        ground.PutHeroAt(0, 0);
        return ground;
    }

    /// <summary>Gives the hero a new weapon to hold, and no other.</summary>
    protected static Weapon Hold(int kind, WeaponRarity rarity = WeaponRarity.Common, Action<Weapon>? change = null)
    {
        var weapons = WeaponManager.Instance;
        var weapon = weapons.InitWeapon(kind, (int)rarity, false, 0);
        Do(() =>
        {
            Hero.HandleUnequipAllDungeWeapon();
            weapons.AddAllWeapon(weapon);
            weapons.SetCurrentWeapon(weapon, 0);
            // The change is made before the weapon is equipped and the stats are recomputed, so
            // that both steps work from the altered values.
            change?.Invoke(weapon);
            Hero.EquipWeapon();
            Hero.InitPlayerData();
            Hero.ResetCombo();
        });
        return weapon;
    }

    protected static Target AddTarget(float x, float z)
    {
        var target = new SceneObject("Target")
        {
            Layer = Layers.Enemy,
            Tag = Tag.Enemy,
            Position = ProvingGround.Centre + new Vector3(x, 0, z),
        }
            .With(CapsuleCollider.Standing(0.7f, 2))
            .Add(new Target());
        Do(() => Scenes.Add(target.Owner));
        return target;
    }

    protected sealed class Target : Component, IDamageable
    {
        /// <summary>
        /// Blows are kept in the order they land; the target has no health and so outlasts any
        /// number of them.
        /// </summary>
        public List<(float Damage, bool IsCrit, float Knockback, float LifeSteal)> Hits { get; } = [];

        public void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal) =>
            Hits.Add((damage, isCrit, knockback, lifeSteal));
    }
}
