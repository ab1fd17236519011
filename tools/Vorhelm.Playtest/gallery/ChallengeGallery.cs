/*
 * Combines three kinds of exhibit: props built alone from the first stage's map, hub places
 * reached by a script that enters the mode, and three views of each stage. Show makes the stage
 * views in code: it enters the mode, starts the stage, waits out its banner and then places the
 * hero.
 */
namespace Vorhelm.Playtest;

/// <summary>The lunar challenge's hub, its props, and each of its ten stages at its start, its boss and its exit.</summary>
internal sealed class ChallengeGallery : IGallery
{
    private const float BannerSeconds = 5.5f;

    private const string Enter = "wait 2\ncall LunarEnergyManager.Instance.GoToChallengeMode\nwait 8";

    /// <summary>
    /// Each name is a teleport target as it stands and, in lower case, part of the exhibit's name:
    /// "StageSelect" gives "hub-stageselect".
    /// </summary>
    private static readonly string[] HubPlaces = ["HQ", "StageSelect", "ChallengeShop", "ExitGate", "PavilionLanding"];

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Model("ward", () => Placed(ChallengeStageProps.LockZone)),
            Exhibit.Model("exit-gate", () => Placed(ChallengeStageProps.EndPoint)),
            Exhibit.Model("chest", () => Placed(ChallengeStageProps.Chest)),
            .. HubPlaces.Select(place =>
                Exhibit.Screen($"hub-{place.ToLowerInvariant()}", $"{Enter}\nteleport {place}\nwait 1", "late")
            ),
            .. Enumerable
                .Range(1, ChallengeStages.Count)
                .SelectMany(stage =>
                    new[] { "start", "boss", "end" }.Select(view => new Exhibit($"stage{stage:00}-{view}", game =>
                        Show(game, stage, view)
                    )
                    {
                        ShowsScreens = true,
                    })
                ),
        ];

    // The first stage's own things, built again on their own.
    private static SceneObject Placed<T>(Func<Placement, T> build)
        where T : Component
    {
        // The component's type picks the kind of placement to look up in the map. Any type but the
        // first two falls through to "endPoint", so a further prop needs a branch of its own.
        var kind =
            typeof(T) == typeof(LNYChest) ? "chest"
            : typeof(T) == typeof(LNYLockZone) ? "lockZone"
            : "endPoint";
        var thing = MapPlan.Load(ChallengeStages.MapName(1)).All(kind).First();
        var made = build(thing).Owner;
        // The prop is built where the stage's map has it, so it is moved back to the origin to be
        // shown alone.
        made.LocalPosition = Vector3.Zero;
        return made;
    }

    private static void Show(Playthrough game, int stage, string view)
    {
        game.StartFrom("late");
        new Script(game, Console.Out).Play(Enter, "challenge");
        // Starting the stage and placing the hero are two separate calls, because the game has to
        // run on between them.
        Runtime.Invoke(() =>
        {
            var manager = LNYChallengeManager.Instance;
            manager.currentLevel = stage;
            // Stages count from 1 and levels from 0, so stage 3 is levels[2].
            var map = manager.levels[stage - 1];
            map.Init();
        });

        // Past the wipe into the stage and its banner.
        game.Wait(BannerSeconds);
        Runtime.Invoke(() =>
        {
            var map = LNYChallengeManager.Instance.levels[stage - 1];
            var boss = map.Owner.FindAll<LNYEnemySpawner>().Single(pack => pack.Boss);
            // Only the "end" view unlocks what the boss pack holds shut; the other two show the
            // stage with it still locked.
            if (view == "end")
                foreach (var opened in boss.listObjects)
                    opened.Unlock();
            // The boss is seen from 7 behind it along the forward axis and the exit from 5. Any
            // view that is neither "start" nor "boss" counts as the exit.
            var place = view switch
            {
                "start" => map.startPoint.Position,
                "boss" => boss.Owner.Position - Vector3.Forward * 7,
                _ => map.endPoint.Position - Vector3.Forward * 5,
            };
            GameplayManager.Instance.CurrentPlayer.PlaceAt(place);
        });
        // The "end" view waits twice as long, as it has also just unlocked things.
        game.Wait(view == "end" ? 3 : 1.5f);
    }
}
