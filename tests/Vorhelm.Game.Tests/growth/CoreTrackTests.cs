/*
 * Plays the soul upgrade panel by script against a core whose progress is an orb, a level within
 * that orb and a balance of core energy. Small tables replace the shipped ones, so each purchase
 * can be followed in State. The second test covers the notice on the gameplay panel's upgrade
 * button.
 */
namespace Vorhelm.Game.Tests;

public sealed class CoreTrackTests : GrowthTest
{
    private static LinearCoreManager Core => LinearCoreManager.Instance;

    private static UiSoulUpgradePanel Panel => UIManager.Instance.uiSoulUpgradePanel;

    private static (int Orb, int Level, float Energy) State =>
        (LinearCoreData.Instance.levelOrb, LinearCoreData.Instance.level, Balance(CurrencyType.CoreEnergy));

    [Fact]
    public void The_track_is_bought_through_both_evolutions_to_its_end()
    {
        // One table per orb, each row holding level, price, stat and bonus. The stat's name is
        // matched whatever its case: HP 5 and hp 3 add up to 8.
        UseVariant(Core, new(Csv("1,10,HP,5"), Csv("1,20,hp,3"), Csv("1,30,Skill DMG,7")));
        Do(Core.InitData);
        // 109 pays the first level's 10 and leaves 99, one short of the 100 that an evolution
        // costs.
        Hold(CurrencyType.CoreEnergy, 109);
        Do(Panel.Open);

        Play("click Core/Upgrade\nexpect \"READY TO EVOLVE\"\nclick Core/Upgrade\nwait-for \"Find it in\"");
        Assert.Equal((1, 1, 99), State);

        Hold(CurrencyType.CoreEnergy, 255);
        Play("click Core/Upgrade\nexpect-not Core/Upgrade\nwait 1\nexpect Orb2\nexpect-not Orb1");
        Assert.Equal((2, 0, 155), State);

        // Buys orb 2's level for 20, evolves for 100 and buys orb 3's level for 30: 155 becomes 5.
        Play("click Core/Upgrade\nclick Core/Upgrade\nclick Core/Upgrade\nwait 1");
        Play("expect Orb3\nexpect \"MAX LEVEL\"\nexpect-not Core/Upgrade");
        Assert.Equal((3, 1, 5), State);
        Assert.Equal((8, 7, 0), (Core.GetHpBonus(), Core.GetSkillBonusDmg(), Core.GetWeaponBonusDmg()));
        Assert.False(UIManager.Instance.CharacterUpgradePanel.notiBtnSoul.ActiveSelf);
    }

    [Fact]
    public void Core_energy_lights_the_upgrade_button_only_once_the_core_is_open()
    {
        var notice = UIManager.Instance.GameplayPanel.upgradeBtn.notice!;
        Assert.False(TutorialData.Instance.isUpgradeCore);
        Earn(10_000);
        Assert.False(notice.ActiveSelf, "The core opens with the first dungeon won.");

        Do(() => TutorialData.Instance.isUpgradeCore = true);
        // A further gain is needed after the flag is set, as the notice is checked when energy
        // comes in.
        Earn(1);
        Assert.True(notice.ActiveSelf);
    }

    private static void Earn(float energy) =>
        Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.CoreEnergy, energy));
}
