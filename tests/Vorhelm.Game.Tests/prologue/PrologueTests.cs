/*
 * Plays the opening chapter from launch to its end and checks what it leaves behind: the
 * completion mark, the camera, the packs and gates of its zones, and above all that the weapons,
 * skills and skin it lends do not stay with the player. Begin launches and waits for the boss
 * objective, Slay empties one zone, and the chapter ends through Complete, the ending cutscene or
 * the death of the dragon. The tests on lending crash or relaunch in between, then read the save
 * slots through Kept and KeptLoadout or compare Possessions from before and after.
 */
namespace Vorhelm.Game.Tests;

public sealed class PrologueTests : GameTest
{
    /// <summary>
    /// The preference that holds the chapter's state backup: one test plants broken text under it,
    /// another expects it gone once the chapter is complete.
    /// </summary>
    private const string BackupKey = QuickChapWorldIntroManager.STATE_BACKUP_PREF_KEY;
    private const int Legendary = WeaponAscendData.AscendableRarity;

    /// <summary>
    /// xUnit builds the class anew for each test, so the switch is off before any launch in the
    /// test body.
    /// </summary>
    public PrologueTests() => Game.SkipsPrologue = false;

    private static QuickChapWorldIntroManager Chapter => QuickChapWorldIntroManager.Instance;
    private static WeaponManager Weapons => WeaponManager.Instance;

    [Fact]
    public void A_refused_ending_shot_still_completes_the_chapter()
    {
        Begin();
        // A look that cannot be skipped already holds the camera, so the ending's own shot is
        // refused and the chapter has to finish without it.
        Do(() => CameraController.Instance.Lookat(Hero.Owner, Hero.Owner, 60, -25, default, null, canSkip: false));
        Do(Chapter.TriggerBossEndingCutscene);
        Game.WaitUntil(() => !Chapter.IsRunning, 3);

        Assert.True(TutorialData.Instance.isCompletedQuickChapWorldIntro);
        Assert.Equal(CameraController.Instance.playerCamera, CameraController.Instance.MaingameBrain.Live);
        // Launching again shows that completion was saved and not just set in memory: the chapter
        // must not start a second time.
        Game.Launch();
        Assert.False(Chapter.IsRunning);
        Assert.Equal(1, Logged("Ft_QC_NoLoad"));
    }

    [Fact]
    public void A_refused_look_at_the_healing_base_goes_straight_to_the_notice()
    {
        Begin();
        // The pause is what makes the camera refuse the look, so it has to be on before the zone
        // falls and the objective changes.
        GameplayManager.Instance.isPause = true;
        Slay(zone: 0);
        Play("wait-for \"Move to the healing base\" 1");
        GameplayManager.Instance.isPause = false;
        Game.Wait(0.5f);

        Assert.True(PlayerHealthBar.Instance.ActiveSelf);
        Assert.Contains(Chapter.zoneEnemySetups[1].Enemies, state =>
            state.thisEnemy.Owner == IndicatorSystem.Instance.target_bossgem
        );
        // Five knights are counted, but the zone unlocks once, on the last of them.
        Assert.Equal((5, 1), (Logged("Ft_QC_zone_1_kill_knight"), Logged("Ft_QC_Unlock_Zone1")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_weapons_that_the_chapter_made_are_taken_back(bool isInterrupted)
    {
        Game.StartFrom("beach");
        Do(() =>
        {
            // The player gets weapons of the same rarity as the lent ones, so rarity alone cannot
            // tell what has to be taken back.
            Weapons.GetNewWeapon(ContentIds.WeaponKinds.Greatsword, Legendary);
            Weapons.SetCurrentWeapon(Weapons.GetNewWeapon(ContentIds.WeaponKinds.Bow, Legendary), 0);
            SkillManager.Instance.UnlockSkill(1, SkillRarityType.Supper);
            SkillManager.Instance.SetSkill(1, SkillRarityType.Supper, 0);
            // With the completion mark cleared and saved, the launch in Begin enters the chapter
            // again although the player is past it.
            TutorialData.Instance.isCompletedQuickChapWorldIntro = false;
            TutorialData.Instance.Save();
        });
        var before = Possessions();
        Begin();
        // The chapter puts five legendary weapons in use, so a count of 5 means that the two
        // weapons just given are out of the list while it runs.
        Assert.Equal(5, Weapons.allWeapons.Count);
        if (isInterrupted)
            Play("call WeaponData.Save\ncall SkillData.Save\ncrash\nlaunch\nwait 1");

        Complete();
        // A backup left behind would still name lent weapons at a later launch.
        Assert.False(Platform.Preferences.HasKey(BackupKey));
        Game.Launch();
        // Compared after another launch, so that it is the saved state which has to match and not
        // just the one in memory.
        Assert.Equal(before, Possessions());
    }

    // Whatever saves while the chapter runs (the day's turn, a lost focus, any record) keeps what the player owns, so
    // that a crash brings back no lent thing as owned and the collection finds none.
    [Theory]
    [InlineData("clock +1d")]
    [InlineData("minimise 5")]
    [InlineData("call WeaponData.Save\ncall WeaponAscendData.Save\ncall SkillData.Save\ncall SkinData.Save")]
    public void Nothing_that_the_chapter_lends_is_kept_or_found(string saves)
    {
        Begin();
        // Compared below when no SkinData slot was written, since Kept then gives null.
        var skin = SkinData.Instance.CharacterSkinID;
        Play("walk-to Raiders\n" + saves + "\ncrash\nlaunch\nwait-for \"Defeat the boss\"");
        // The relaunched chapter lends all five again, so the checks below look at the saves while
        // lent things are in use.
        Assert.Equal(5, Weapons.currentWeaponUsingInGame.Count(weapon => weapon is { idRarity: Legendary }));

        var (weapons, ascents) = (
            Kept<WeaponData>(SaveKey.WeaponData),
            Kept<WeaponAscendData>(SaveKey.WeaponAscendData)
        );
        // A slot that was not written counts as empty and passes: nothing kept means nothing lent
        // was kept.
        Assert.DoesNotContain(weapons?.weapons ?? [], weapon => weapon.idRarity == Legendary);
        Assert.Empty(ascents?.weaponProgresses ?? []);
        var skills = Kept<SkillData>(SaveKey.SkillData);
        Assert.DoesNotContain(skills?.skill_super ?? [], skill => skill.status != SkillLockStatus.Locked);
        Assert.DoesNotContain(skills?.currentSkill ?? [], slot => slot is { type: SkillRarityType.Supper });
        Assert.NotEqual(Chapter.enkaSkinIndex, Kept<SkinData>(SaveKey.SkinData)?.CharacterSkinID ?? skin);

        FinishAndRelaunchOwningNothingLent();
    }

    // An older build saved the lent weapons as owned; the backup still names them.
    [Fact]
    public void Lent_weapons_that_a_save_kept_as_owned_are_no_find()
    {
        Begin();
        Do(() =>
        {
            // With the lending cleared, Save writes the chapter's weapons as if the player owned
            // them.
            WeaponData.Instance.Lend(null);
            WeaponData.Instance.Save();
        });
        Play("crash\nlaunch\nwait-for \"Defeat the boss\"");
        // Checked while the chapter still runs, and once more after its end by the helper below.
        Assert.Equal(0, WeaponCollectionManager.Instance.GetNumberOfWeaponUnlocked(Legendary));

        FinishAndRelaunchOwningNothingLent();
    }

    // A launch in the chapter reads back what a save in it kept, and changes none of it.
    [Fact]
    public void A_save_in_the_chapter_settles()
    {
        Begin();
        const string SaveAll =
            "call WeaponData.Save\ncall WeaponAscendData.Save\ncall SkillData.Save\ncall SkinData.Save";
        Play(SaveAll);
        var kept = KeptLoadout();
        // Two rounds, because the first launch could itself write something that the second reads
        // differently.
        for (var launch = 0; launch < 2; launch++)
        {
            Play("relaunch\nwait-for \"Defeat the boss\"\nwait 1");
            Assert.Equal(kept, KeptLoadout());
        }
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"slotHasWeapon\":[true]}")]
    public void A_broken_backup_is_replaced(string text)
    {
        // This launch enters the chapter first, so that the broken text then takes the place of
        // its backup. The second case is valid JSON that lacks most of what a backup needs.
        Game.Launch();
        Platform.Preferences.SetString(BackupKey, text);
        Platform.Preferences.Save();
        Game.Launch();

        Assert.Contains(Game.LogLines, line => line.Contains("Failed to load state backup"));
        Complete();
        // The lent weapons must go even though the planted backup could not say which they were.
        Assert.Empty(Weapons.allWeapons);
    }

    [Fact]
    public void A_death_to_a_common_enemy_brings_back_the_packs_and_the_gate()
    {
        Begin();
        Slay(zone: 0);
        // Leaves time for the gate to open, so that its return after the death can be seen.
        Game.Wait(6);
        var gate = Chapter.zoneEnemySetups[0].lockZones[0];
        Assert.False(gate.ActiveSelf);

        // 5000 is more than the full health of 2000, so one blow kills, and the pack of zone 1 is
        // named as its source.
        Do(() => Hero.TakeDamage(5000, Chapter.zoneEnemySetups[1].Enemies.First().thisEnemy.Owner, ""));
        Game.Wait(3);

        Assert.Equal(1, Logged("Ft_QC_death_wolf"));
        Assert.Equal((true, 1), (gate.ActiveSelf, gate.meshRenderers[0].Material.Grow));
        Assert.All(Chapter.zoneEnemySetups[0].Enemies, state => Assert.True(state.thisEnemy.ActiveSelf));
        Assert.Equal((2000, 2000, 1), (Hero.currentHealth, Hero.maxHealth, Time.Scale));
    }

    [Fact]
    public void Slaying_the_dragon_ends_the_chapter_without_touching_the_bosses_of_the_world()
    {
        Begin();
        // One point of health makes the healing at the shrine plain: 1 becomes 2000.
        Hero.currentHealth = 1;
        Game.Teleport("LastShrine");
        Game.Wait(1);
        Assert.Equal(2000, Hero.currentHealth);

        Slay(zone: 3);
        Game.WaitUntil(() => !Chapter.IsRunning, 6);
        // The dragon's death must not pass for a world boss's, which would raise a kill count or
        // start a respawn time.
        Assert.All(BossesData.Instance.bossesInfos, boss => Assert.Equal((0, 0), (boss.killCount, boss.respawnTime)));
    }

    /// <summary>
    /// Gives null when the slot is missing or its text is empty. Text that TryDecipher cannot read
    /// is loaded as it stands.
    /// </summary>
    private static T? Kept<T>(SaveKey slot)
        where T : class =>
        DataManager.CheckDataLocal(slot)
        && (DataManager.TryDecipher(slot) ?? DataManager.LoadData(slot, false)) is { Length: > 0 } text
            ? RecordJson.Read<T>(text)
            : null;

    /// <summary>
    /// Joins the raw texts in a fixed order, with an empty one for a missing slot, so a slot that
    /// first appears at a later launch shows as a difference too.
    /// </summary>
    private static string KeptLoadout() =>
        string.Join(
            "\n",
            new[] { SaveKey.WeaponData, SaveKey.WeaponAscendData, SaveKey.SkillData, SaveKey.SkinData }.Select(slot =>
                DataManager.CheckDataLocal(slot)
                    ? DataManager.TryDecipher(slot) ?? DataManager.LoadData(slot, false)
                    : ""
            )
        );

    /// <summary>
    /// The weapon lines are sorted, so a changed list order is no difference, while a lost weapon
    /// or another slot is.
    /// </summary>
    private static string Possessions() =>
        RecordJson.WriteCompact(SkillData.Instance)
        + string.Concat(Weapons.allWeapons.Select(weapon => $"{weapon.uniqueId} in {weapon.slotID}\n").Order());

    /// <summary>
    /// A blow of full maximum health kills whatever health the enemy has left.
    /// </summary>
    private static void Slay(int zone) =>
        Do(() =>
        {
            foreach (var state in Chapter.zoneEnemySetups[zone].Enemies)
                state.thisEnemy.Damage(0, state.thisEnemy.MaxHealth, false, 0, 0);
        });

    /// <summary>
    /// The chapter is ready for the tests when its first objective shows; the half second lets it
    /// settle.
    /// </summary>
    private void Begin()
    {
        Game.Launch();
        Play("wait-for \"Defeat the boss\"\nwait 0.5");
    }

    private void Complete()
    {
        Do(Chapter.CompleteQuickChap);
        Game.WaitUntil(() => !Chapter.IsRunning, 3);
    }

    // Once the chapter gives back what it lent, the next launch finds none of it owned or found.
    private void FinishAndRelaunchOwningNothingLent()
    {
        Complete();
        Game.Launch();
        Assert.Equal(0, WeaponCollectionManager.Instance.GetNumberOfWeaponUnlocked(Legendary));
        // Holds just for a player who owned no weapon before the chapter, so call this after a new
        // game.
        Assert.Empty(Weapons.allWeapons);
    }
}
