/*
 * Swaps one of two test heroes into the current hero's place and back again. Both toggles run
 * ToggleTestHero, which differs only in the hero and in the method that arms it. The player's own
 * loadout is parked meanwhile, and holdsWeaponsForCheat remembers that it has to be put back.
 */
namespace Vorhelm.Game;

// The two heroes that the tester panel can put in the current hero's place, each with a weapon of its own.
public partial class GameplayManager
{
    public Player nuvraGV = null!;
    public Player irsaGV = null!;
    public Func<SceneObject> nuvraGVWeapon = null!;
    public Func<SceneObject> irsaGVWeapon = null!;

    /// <summary>Where the tester panel's travel button leads.</summary>
    public int worldID;

    private bool holdsWeaponsForCheat;

    public bool CheatIsUsingNuvraGV => CurrentPlayer == nuvraGV;

    public bool CheatIsUsingIrsaGV => CurrentPlayer == irsaGV;

    public void CheatToggleNuvraGVTestCharacter() => ToggleTestHero(nuvraGV, EquipNuvraGVWeaponOnly);

    public void CheatToggleIrsaGVTestCharacter() => ToggleTestHero(irsaGV, EquipIrsaGVWeaponOnly);

    public void EquipNuvraGVWeaponOnly(Player player) => EquipOnly(player, nuvraGVWeapon());

    public void EquipIrsaGVWeaponOnly(Player player) => EquipOnly(player, irsaGVWeapon());

    public void CacheAndUnequipCurrentWeaponsForCheat()
    {
        // Pairs with RestoreCachedWeaponsAfterCheat, which returns at once unless this flag is set
        // and clears it before re-equipping, so a second restore changes nothing.
        holdsWeaponsForCheat = true;
        WeaponManager.Instance.ParkLoadout();
        SupportWeaponManager.Instance.UpdateSupportWeaponsList();
    }

    public void RestoreCachedWeaponsAfterCheat()
    {
        if (!holdsWeaponsForCheat)
            return;

        holdsWeaponsForCheat = false;
        WeaponManager.Instance.ReEquipWeapon();
        SupportWeaponManager.Instance.UpdateSupportWeaponsList();
    }

    public void Test_LoadWorldMapWithID() => LoadWorldMapWithID(worldID);

    private static void EquipOnly(Player player, SceneObject template)
    {
        // The template supplies the type, rarity and event type. The new weapon is wielded
        // directly and, unlike a mail's weapon, is not passed to AddAllWeapon.
        var model = template.Get<MainWeapon>().weaponData;
        var weapon = WeaponManager.Instance.InitWeapon(model.idType, model.idRarity, false, model.eventType);
        weapon.slotID = 0;
        player.Wield(weapon, template);
    }

    private void ToggleTestHero(Player testHero, Action<Player> arm)
    {
        // Read before ChangePlayer can replace CurrentPlayer. With nuvraGV in play, toggling
        // nuvraGV stops after ChangePlayer, while toggling irsaGV goes on to put irsaGV in.
        var wasInUse = CurrentPlayer == testHero;
        if (CheatIsUsingNuvraGV || CheatIsUsingIrsaGV)
            ChangePlayer();
        if (wasInUse)
            return;

        // Read after ChangePlayer, so position, rotation and health come from the hero now in
        // play, not from the other test hero.
        var source = CurrentPlayer;
        source.StopRegenCoroutine();
        source.SetActive(false);
        CurrentPlayer = testHero;
        distanceCheckObject = testHero.Owner;
        testHero.Rotation = source.Rotation;
        PlaceCurrentHero(source.Position);

        CacheAndUnequipCurrentWeaponsForCheat();
        testHero.DropWeapon();
        testHero.InitPlayerData();
        arm(testHero);
        SetCurrentHeroGoing();
        ApplyHealthFromSourcePlayer(testHero, source);
    }

    private void PutAwayTestHeroes()
    {
        nuvraGV.SetActive(false);
        irsaGV.SetActive(false);
    }
}
