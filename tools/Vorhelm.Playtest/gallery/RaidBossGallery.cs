/*
 * Shows the raid boss both as models and in live fights stopped at chosen moments. Fight starts a
 * raid and hands back the boss, FightUntil waits for that boss to enter a given state, and Casting
 * then lets a set time pass so that the wanted part of the skill is on screen. The stun exhibit
 * goes further and cuts down clones until the stun effect plays. Each fight exhibit starts its own
 * fight, so none depends on another's outcome.
 */
namespace Vorhelm.Playtest;

/// <summary>The raid's Irsa beside the hero Irsa, and in her arena in each of her skills with its marks on the ground.</summary>
internal sealed class RaidBossGallery : IGallery
{
    private const int HeroIrsa = 14;
    /// <summary>
    /// An index into the raid's difficulty data, counted from 0; the arena gallery uses it too.
    /// </summary>
    internal const int LastDifficulty = 3;

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Model("irsa", Pair),
            Exhibit.Model("irsa-clone", () => IrsaFigure.Clone.BuildIdle(IrsaFigure.CloneScale)),
            Exhibit.Model("champion-pet", RaidRules.Pet),
            new("intro", game =>
            {
                Fight(game, 0);
                game.Wait(3);
            }),
            Casting<IrsaBoss_WindSlash>("wind-slash-charge", 0.7f),
            Casting<IrsaBoss_WindSlash>("wind-slash", 2.3f),
            Casting<IrsaBoss_KillerInstince>("killer-instinct", 0.9f),
            Casting<IrsaBoss_KillerInstince>("killer-instinct-volley", 2.9f),
            Casting<IrsaBoss_WindMantra>("wind-mantra", 1.6f),
            Casting<IrsaBoss_WindMantra>("wind-mantra-ring", 3.6f),
            Casting<IrsaBoss_FinalWind>("final-wind", 3.2f, LastDifficulty),
            new("final-wind-stun", game =>
            {
                var boss = FightUntil<IrsaBoss_FinalWind>(game, LastDifficulty);
                // Steps of 0.25 up to 40 give at most 160 passes. If the stun has not come by
                // then, the loop ends without an error and the exhibit is shown as it stands.
                for (var waited = 0f; !boss.stunFX.IsPlaying && waited < 40; waited += 0.25f)
                {
                    game.Wait(0.25f);
                    // Clones are looked at anew after each short wait, because the mark can be on
                    // a different one by then.
                    Runtime.Invoke(() => CutMarkedClone(boss));
                }
                game.Wait(1.5f);
            }),
        ];

    /// <summary>
    /// Sets the two figures side by side, 2.4 units apart along x, under one parent so that they
    /// are shown as a single model.
    /// </summary>
    private static SceneObject Pair()
    {
        var pair = new SceneObject("Irsas");
        pair.AddChild(IrsaFigure.Dancer.BuildIdle(IrsaFigure.Scale)).LocalPosition = new Vector3(-1.1f, 0, 0);
        pair.AddChild(HeroModels.Design(HeroIrsa).BuildIdle()).LocalPosition = new Vector3(1.3f, 0, 0);
        return pair;
    }

    /// <summary>
    /// The seconds count from the moment the state is seen, not from the start of the fight. Wind
    /// slash, for example, is shown at 0.7 and, in a second fight, at 2.3.
    /// </summary>
    private static Exhibit Casting<TState>(string name, float seconds, int difficulty = 0)
        where TState : State => new(name, game =>
        {
            FightUntil<TState>(game, difficulty);
            game.Wait(seconds);
        });

    internal static IrsaBoss FightUntil<TState>(Playthrough game, int difficulty)
        where TState : State
    {
        var boss = Fight(game, difficulty);
        // Matches on the type of the boss's current state, so the caller gets control back as the
        // skill begins, however long the boss took to choose it.
        game.WaitUntil(() => boss.stateManager.currentState is TState, 120);
        return boss;
    }

    // The fight as the realm starts it, in the raid's own arena, with an unarmed hero who cannot fall.
    private static IrsaBoss Fight(Playthrough game, int difficulty)
    {
        game.StartFrom("late");
        SettingData.Instance.isCompleteLunarTutor = true;
        var realm = LunarRealmManager.Instance;
        Runtime.Invoke(realm.LoadLunarRealm);
        game.Wait(3);
        Runtime.Invoke(() =>
        {
            var stage = RaidbossData.Instance.raidbossDifficultyDatas[difficulty];
            // Fills the health from the stage's own maximum, so the fight does not depend on what
            // the save holds. The stage index below must name the same difficulty, and both are
            // set before the raid starts.
            stage.currentHP = stage.maxHP;
            RaidbossManager.Instance.stageIndex = difficulty;
            realm.LoadBossArena();
            UIManager.Instance.SkinCharacterPanel.Close();
            realm.StartRaid();
        });
        // The arena may not exist yet when the call above returns, and the boss is read from it at
        // the end of this method.
        game.WaitUntil(() => realm.Arena is not null, 5);
        var hero = GameplayManager.Instance.CurrentPlayer;
        Runtime.Invoke(hero.HandleUnequipAllWeapon);
        SkillManager.Instance.isInit = false;
        hero.invincible_dev = true;
        return (IrsaBoss)realm.Arena!.raidboss;
    }

    // Cuts down whichever clone is marked, as a player would; stands by once four are down.
    private static void CutMarkedClone(IrsaBoss boss)
    {
        // The count of killed clones is read again for each clone, so the limit of four also holds
        // within one pass. The pattern skips null entries as well as unmarked clones.
        foreach (var clone in boss.clones)
        {
            if (clone is { cantakeDamage: true } && clone.ActiveSelf && boss.killedClone < 4)
                clone.Damage(0, 1, false, 0, 0);
        }
    }
}
