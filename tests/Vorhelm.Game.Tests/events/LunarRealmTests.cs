/*
 * Sends the hero into the lunar realm and its boss arena and checks that the world is given back
 * unchanged: skills, position, HUD and input. Enter and Leave call the realm manager and wait for
 * the load, and most checks compare a value noted before Enter with the same value after Leave. In
 * the hub isInEvent is true; in the arena it is false and isInLunarRealm is true; both are false
 * once the hero is back in the world. Tests that need an arena or a broken scene register their
 * own template under the realm's address before it is loaded.
 */
namespace Vorhelm.Game.Tests;

public sealed class LunarRealmTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for every case, so each one begins from this start with the
    /// lunar tutorial already marked complete.
    /// </summary>
    public LunarRealmTests() => Play("from late\nset SettingData.isCompleteLunarTutor true\nwait 1");

    private static LunarRealmManager Realm => LunarRealmManager.Instance;

    private static List<SkillSaveID?> Slots => SkillData.Instance.currentSkill;

    private static GameplayPanel Hud => Ui.GameplayPanel;

    [Theory]
    [InlineData("leave")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void The_realm_empties_the_skills_in_memory_and_the_world_gets_them_back(string way)
    {
        // An empty slot may be missing from the record altogether.
        Do(() =>
        {
            // The slot is written directly in the list, past the manager, so the manager's cache
            // has to be told that it is out of date.
            Slots[2] = null;
            SkillManager.Instance.MarkCurrentSkillCacheDirty();
        });
        var brought = Loadout();
        Enter();
        // A filled slot becomes a NoSkill entry, while a slot that was null stays null. Both must
        // read as no skill through GetCurrentSkill.
        Assert.All(Slots, slot => Assert.True(slot is null or { id: SkillManager.NoSkill, type: 0 }));
        Assert.Null(Slots[2]);
        Assert.All(SkillManager.Instance.GetCurrentSkill(), Assert.Null);

        // The raid's pick saves the record while the hero is in the realm.
        Do(() => SkillManager.Instance.SetSkill(0, SkillRarityType.Basic, 0));
        switch (way)
        {
            case "leave":
                Leave();
                break;
            case "quit":
                Play("quit\nlaunch");
                break;
            default:
                Play("crash\nlaunch");
                break;
        }

        // The comparison is with the loadout from before the entry, so the skill picked in the
        // realm must be gone and the null slot must be null again, even when the game ended
        // without leaving the realm.
        Assert.Equal(brought, Loadout());
        Assert.False(Realm.isInEvent);
        Assert.InRange(Vector3.Distance(Hero.Position, GameplayManager.Instance.currentWorld.HQ.Position), 0, 60);
    }

    [Theory]
    [InlineData("hub")]
    [InlineData("arena")]
    public void A_failed_load_puts_the_hero_back_in_the_world_as_leaving_does(string which)
    {
        var brought = Loadout();
        Play("expect-error \"failed to load\"");
        var address = which == "hub" ? Realm.lunarRealmPrefabRef : Realm.lunarRealmBossArenaPrefabRef;
        // An object without the realm's or the arena's components stands in for the scene, so the
        // load gets an object that it cannot use. In the arena case the hub is intact, so Enter
        // succeeds and it is StartRaid that fails.
        Templates.Register(address, () => new SceneObject("Broken"));
        Enter();
        if (which == "arena")
        {
            Do(Realm.StartRaid);
            Game.Wait(3);
        }

        Game.Wait(2);
        // From here on each thing that entering took away is checked: the flags, collision and
        // physics, the screen wipe, the HUD with its three fades, and the skills. One left out
        // would strand the player in a half-closed screen.
        Assert.False(Realm.isInEvent || Realm.isInLunarRealm || Ui.exitEventBttn.ActiveSelf);
        Assert.True(Hero.coll.Enabled && !Hero.rb.IsKinematic);
        Assert.Equal(1, CameraController.Instance.cutscene.GetFloat(ScreenWipe.Height));
        Assert.True(Hud.Top.ActiveSelf);
        Assert.Equal((1, 1, 1), (Hud.baseCG.Alpha, CameraController.Instance.cargocanvasGroup.Alpha, Cargo.Alpha));
        Assert.Equal(brought, Loadout());
        // The closest base is looked up from where the hero now stands, so this asks for arrival
        // at a base's spawn point, not at one particular base.
        AssertNear(BaseManager.Instance.FindClosestActiveBase(Hero.Position)!.spawnPoint.Position);
    }

    [Fact]
    public void The_hero_arrives_at_the_gate_from_the_world_and_on_the_square_from_the_arena()
    {
        Templates.Register(Realm.lunarRealmBossArenaPrefabRef, BareArena);
        Enter();
        AssertNear(Realm.Realm!.playerPos.Position);

        // The raid's menus pick the difficulty.
        Do(() => (RaidbossManager.Instance.stageIndex, RaidbossData.Instance.raidbossDifficultyDatas) = (0, [new()]));
        Do(Realm.LoadBossArena);
        Do(Ui.SkinCharacterPanel.Close);
        Do(Realm.StartRaid);
        // The repeated call comes before any waiting, and the log must show that a load was turned
        // away instead of a second arena being started.
        Do(Realm.StartRaid);
        Assert.Contains(Game.LogLines, line => line.Contains("Boss Arena load blocked: Already exists or loading."));
        Game.Wait(1);
        Assert.False(Realm.isInEvent);
        Assert.True(Realm.isInLunarRealm);
        // The hub is gone while the arena stands, so Realm.Realm must not be used until the hero
        // returns to it.
        Assert.Null(Realm.Realm);
        // The arena is placed 200 units along X from the manager. BareArena's start has no offset
        // of its own, so the hero stands exactly at that point.
        AssertNear(Realm.Owner.Position + new Vector3(200, 0, 0));
        Assert.Equal(0, Hud.baseCG.Alpha);

        Do(Realm.UnloadBossArenaLoose);
        Game.Wait(3);
        Assert.True(Realm.isInEvent);
        AssertNear(Realm.Realm!.returnPos.Position);
        Assert.Equal(1, Hud.baseCG.Alpha);

        // A fresh entry from the world must use the gate again; the return spot applies only to
        // the way back from the arena.
        Leave();
        Enter();
        AssertNear(Realm.Realm!.playerPos.Position);
    }

    [Theory]
    [InlineData("gem", "Teleportation is disabled")]
    [InlineData("invader", "Teleportation is disabled during combat")]
    public void Entry_is_refused_with_a_gem_in_hand_or_an_invader_about(string hindrance, string toast)
    {
        Do(() =>
        {
            if (hindrance == "gem")
                BossesGemManager.Instance.currentBossGem = BossesGemManager.Instance.bossGemObjects[0];
            else
                SpecialEnemyManager.Instance.currentSpecialEnemy = SpecialEnemyManager.Instance.specialEnemy;
            // The hindrance is set in the same step as the attempt, so no frame of the game runs
            // between them. A refusal must leave the HUD and the hero's collider on and log no
            // entry.
            Realm.LoadLunarRealm();
        });
        Game.Wait(1);
        Assert.True(Game.ShowsText(toast));
        Assert.False(Realm.isInEvent);
        Assert.True(Hud.Top.ActiveSelf && Hero.coll.Enabled);
        Assert.Equal(0, Logged("Ft_Lunar_EnterHub"));
    }

    /// <summary>
    /// Raid attempts left or an unclaimed day is enough to light the button. The claimable case
    /// sets day 2 reached and day 1 claimed; otherwise both are 2.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(3, false, true)]
    [InlineData(0, true, true)]
    public void The_realms_button_is_lit_while_a_notice_of_the_realm_would_be(int attempts, bool claimable, bool lit)
    {
        Do(() =>
        {
            // The shop's own notice is the shop's to test.
            LunarShopManager.Instance.shopItems.Clear();
            RaidbossData.Instance.dailyAttempt = attempts;
            var calendar = LunarLoginSaveData.Instance;
            (calendar.currentDay, calendar.claimedDay) = (2, claimable ? 1 : 2);

            // Energy lights the button too, and it comes back with time.
            CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.Energy, 0);
            // Counting the recovery from the present moment means no energy is due during the wait
            // below.
            LunarEnergyData.Instance.lastRecoveryTime = WorldTimeAPI.ParseString(WorldTimeAPI.Instance.Currentdatetime);
        });
        Game.Wait(1.2f);
        Assert.Equal(lit, Hud.noticeLunarRealm.ActiveSelf);
    }

    [Fact]
    public void The_lunar_offer_shows_in_the_realm_only_while_a_pack_can_be_bought()
    {
        var packs = Ui.uiPanelShop.listPackLunar;
        Enter();
        Assert.True(Hud.lunarOffer.ActiveSelf);
        Leave();

        // Raising each pack's purchase count to its limit makes all of them sold out without a
        // purchase. The offer is judged on entry, hence the second Enter.
        Do(() => packs.ForEach(pack => IAPManager.Instance.GetIapInfo(pack.productId)!.purchaseCount = pack.limitBuy));
        Enter();
        Assert.False(Hud.lunarOffer.ActiveSelf);
    }

    [Fact]
    public void The_hud_shows_the_worlds_power_again_after_the_realm()
    {
        var shown = Hud.txtPower.Value;
        Enter();
        // Opening the skill screen in the realm makes the HUD show the power without the world's
        // skills. Unless the text differs here, the final check would pass without proving
        // anything.
        Play("click Skills\nwait 1\nclick Header/Close\nwait 1");
        Assert.NotEqual(shown, Hud.txtPower.Value);

        Leave();
        Game.Wait(2);
        Assert.Equal(shown, Hud.txtPower.Value);
    }

    // Ground, a start and a boss that stands still: enough for the arena to load and the fight to begin.
    [Fact]
    public void The_worlds_activities_are_put_away_in_the_realm_even_when_one_is_unlocked_there()
    {
        Button[] activities = [Hud.btnWpCollection, Hud.btnDungeon, Hud.btnEnrageMode];
        // One button starts shown and one hidden, and the hidden one is switched on inside the
        // realm, as an unlock would do.
        Do(() => Hud.btnEnrageMode.SetActive(true));
        Do(() => Hud.btnWpCollection.SetActive(false));
        Enter();
        Do(() => Hud.btnWpCollection.SetActive(true));
        // ActiveInHierarchy also takes the parents into account. A button's own flag may be on in
        // the realm, as long as the group above it is off.
        Assert.All(activities, button => Assert.False(button.ActiveInHierarchy));
        Assert.DoesNotContain(UiProbe.Pressables(), one => activities.Any(button => button.Owner == one.Widget));
        Leave();
        Assert.All(activities, button => Assert.True(button.ActiveInHierarchy));
        Assert.True(Hud.activities.ActiveSelf);
    }

    /// <summary>
    /// Passed as the factory for the arena's address. The boss's components are added to the boss
    /// object itself while the Raidboss is being filled in, so its fields point to parts of the
    /// same object.
    /// </summary>
    private static SceneObject BareArena()
    {
        var spot = new SceneObject("ArenaStart");
        var boss = new SceneObject("Boss") { LocalPosition = new(0, 0, 12) };
        var raidboss = boss.Add(
            new Raidboss
            {
                coll = boss.Add(new SphereCollider { Radius = 1 }),
                rb = boss.Add(new Body { IsKinematic = true }),
                navMeshAgent = boss.Add(new NavAgent()),
                anim = boss.Add(new Animator(new AnimatorController("Boss", new AnimatorLayer()))),
            }
        );
        // A box one unit high centred at -0.5 has its top at 0, the height of the start and the
        // boss.
        var floor = new SceneObject("Floor").With(new BoxCollider { Size = new(40, 1, 40), Center = new(0, -0.5f, 0) });
        return new SceneObject("Arena").With(
            floor,
            spot,
            boss,
            new RaidbossArena { playerPos = spot, raidboss = raidboss }
        );
    }

    private static Group Cargo => CargoManager.Instance.baseCG_cargoBar;

    /// <summary>
    /// Copies id and type out of each slot, so later changes to the slots do not alter a loadout
    /// taken earlier. A null slot stays null and is not equal to a NoSkill entry.
    /// </summary>
    private static (int, SkillRarityType)?[] Loadout() =>
        [
            .. SkillData.Instance.currentSkill.Select(slot =>
                slot is null ? ((int, SkillRarityType)?)null : (slot.id, slot.type)
            ),
        ];

    private static void AssertNear(Vector3 place) =>
        Assert.True(Vector3.Distance(Hero.Position, place) < 1, $"The hero is at {Hero.Position}, not {place}.");

    /// <summary>
    /// The wait covers the load and the fades, and also the return to the world when the load
    /// fails.
    /// </summary>
    private void Enter()
    {
        Do(Realm.LoadLunarRealm);
        Game.Wait(3);
    }

    private void Leave()
    {
        Do(Realm.ExitLunarRealm);
        Game.Wait(3);
    }
}
