namespace Vorhelm.Content;

/// <summary>Adds the heroes, the weapons that they hold and their health bar to a scene.</summary>
public static class HeroCombatFeature
{
    /// <summary>Built a hero and a shelf of weapons a step, each naming what it has built, so that a frame can end between them.</summary>
    public static IEnumerable<string> Steps(SceneBuilder scene)
    {
        HeroHealthDisplay.Build(scene);
        for (var id = 0; id < ContentIds.HeroCount; id++)
        {
            var hero = scene.IsChallenge ? HeroTemplate.Build<LNYPlayer>(id) : HeroTemplate.Build<Player>(id);
            scene.Heroes.AddChild(hero.Owner);
            scene.Game.ListPlayer.Add(hero);
            yield return $"hero {id}";
        }

        WeaponShelves.Stock(scene.Game, WeaponUse.Hand, look => HeldWeapons.Build(look, isPreview: false));
        yield return "weapons in hand";
        WeaponShelves.Stock(scene.Game, WeaponUse.Inventory, look => HeldWeapons.Build(look, isPreview: true));
        yield return "weapons shown";
        scene.Game.mainWeapon_enrage = new LazyList<SceneObject>(1, _ => HeldWeapons.BuildEnraged());
        scene.Game.meleeWeaponVFXManager = scene.Manager(
            new MeleeWeaponVFXManager
            {
                swordVFX = HeldWeapons.Swings(ContentIds.WeaponKinds.Sword),
                spearVFX = HeldWeapons.Swings(ContentIds.WeaponKinds.Spear),
                greatswordVFX = HeldWeapons.Swings(ContentIds.WeaponKinds.Greatsword),
                daggerVFX = HeldWeapons.Swings(ContentIds.WeaponKinds.Daggers),
                axeVFX = HeldWeapons.Swings(ContentIds.WeaponKinds.Axe),
            }
        );
        yield return "swings";
    }
}
