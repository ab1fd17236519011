/*
 * Exercises the hero's enrage mode: entry and exit, what it does to attack and loadout, the power
 * of its blade, and the cooldown of its button. Some tests call the hero directly with a short
 * duration; the last goes through the button and the ad, because only that path shows when the
 * cooldown starts.
 */
namespace Vorhelm.Game.Tests;

public sealed class EnrageTests : GameTest
{
    public EnrageTests() => Play("from early");

    private static EnrageManager Enrage => EnrageManager.Instance;

    [Fact]
    public void A_second_call_during_the_entry_starts_nothing()
    {
        var loadout = WeaponManager.Instance.currentWeaponUsingInGame.ToList();
        Do(() => Hero.EnrageMode(2));
        Game.Wait(1.1f);
        // Comes 1.1 seconds into the first call. If it took effect, enrage would still be running
        // 5 seconds later, and the weapons compared below might be the enraged ones.
        Do(() => Hero.EnrageMode(60));
        Game.Wait(5);

        Assert.False(Enrage.isEnrage);
        Assert.Equal(loadout, WeaponManager.Instance.currentWeaponUsingInGame);
        Assert.Equal(1, Hero.speedMultiplier);
        Assert.Equal(596, Enrage.currentTime, tolerance: 1);
    }

    [Fact]
    public void Attack_gained_during_enrage_is_kept()
    {
        Do(() => Hero.EnrageMode(1));
        Game.Wait(2);
        // The gain falls in the middle of enrage. Restoring an attack value noted at the start
        // would wipe out these 25 points.
        var attack = Hero.attack += 25;
        Game.Wait(1);

        Assert.False(Enrage.isEnrage);
        Assert.Equal(attack, Hero.attack);
    }

    [Fact]
    public void The_blade_follows_the_strongest_weapon_and_the_equipped_skills()
    {
        // Three slots hold real skills; the id of -1 and the null slot must be tolerated.
        SkillData.Instance.currentSkill =
        [
            new() { id = 0, type = SkillRarityType.Basic },
            new() { id = 0, type = SkillRarityType.Advance },
            new() { id = 0, type = SkillRarityType.Supper },
            new() { id = -1, type = SkillRarityType.Supper },
            null,
        ];
        Do(Hero.SpawnEnrageWeapon);

        var strongest = WeaponManager.Instance.GetStrongestPower();
        // Guards the next check, which would pass with 0 on both sides. With a strongest power of
        // 100 the blade is expected at 232.5.
        Assert.True(strongest > 0);
        Assert.Equal(1.55f * 1.5f * strongest, Hero.HeldWeapon!.weaponData.finalPower, tolerance: 0.01f);
    }

    [Fact]
    public void Only_an_ad_that_pays_starts_the_cooldown_and_the_button_returns_after_it()
    {
        // Closing the ad early must start neither enrage nor cooldown, which leaves the button
        // free for the second try.
        Play("click Enrage\nclick \"FREE\"\nclick Ad/Close\nwait 2");
        Assert.False(Enrage.startCooldown || Enrage.isEnrage);

        Play("click Enrage\nclick \"FREE\"\nwait 5.2\nclick \"Claim reward\"\nwait 2");
        Assert.True(Enrage.startCooldown && Enrage.isEnrage);
        Assert.False(UIManager.Instance.GameplayPanel.btnEnrageMode.Interactable);

        // Cuts the cooldown to half a second, so its end is reached by the normal countdown; the
        // saved flag has to clear along with the button.
        Play("set EnrageManager.currentTime 0.5\nwait 1");
        Assert.True(UIManager.Instance.GameplayPanel.btnEnrageMode.Interactable);
        Assert.False(Enragedata.Instance.enrageInfo.isCoolDown);
    }
}
