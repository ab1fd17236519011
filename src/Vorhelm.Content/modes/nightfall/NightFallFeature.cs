/*
 * Sets up NightFall in a scene. The mode is created first, since the number of stages is read from
 * its config. Maps and the HUD are registered as factories under the mode's addresses, mirrors are
 * placed in the worlds, and the popups and the stage screen are attached to the scene's UI.
 */
namespace Vorhelm.Content;

/// <summary>Adds NightFall to a scene, with the mirrors and the challenge popup that lead to it.</summary>
public static class NightFallFeature
{
    public static void Build(SceneBuilder scene)
    {
        var tiers = Table.Load("nightfall_weekly");
        // The weekly maximum is the score of the table's last row, so that row must hold the
        // highest score. An empty table would throw here.
        var mode = scene.Manager(
            new NightFallMode
            {
                allrewards = tiers,
                nightFallStageConfig = Table.Load("nightfall_stages").Read(NightFallStageConfig.Read),
                MaxWeeklyPoint = WeeklyRewardData.ParseCSV(tiers)[^1].score,
                hudLayer = scene.HudLayer,
                etherGem = Pickups.Display(CurrencyType.DarkEther),

                // Moonlight: the toon shading has no lamps to carry a darker night.
                nightLightColor = new(0.4f, 0.44f, 0.6f),
                nightAmbientColor = new(0.5f, 0.52f, 0.74f),
                nightFogColor = new(0.04f, 0.03f, 0.16f),
                nightFogStartDistance = 22,
                nightFogEndDistance = 85,
            }
        );

        var stages = mode.nightFallStageConfig.Count;
        // Each pass has its own stage variable, so every factory keeps its own number, from 0 to
        // stages - 1.
        foreach (var stage in Enumerable.Range(0, stages))
            Templates.Register(NightFallMode.MapAddress(stage), () => NightFallMaps.Build(stage));
        Templates.Register(NightFallMode.HudAddress, () => NightFallHud.Build(new Kit()).Owner);

        // The assignment also yields the mirror, so one object is both placed in the world and
        // kept by its ZoneManager, which must already be on the root.
        foreach (var site in scene.Worlds)
            site.Place("challengeMirror", _ =>
                site.Root.Get<ZoneManager>().challengeModeMirror = NightFallProps.Mirror().Inactive()
            );

        var kit = new Kit { Accent = Tone.Purple };
        scene.Ui.challengePopup = scene.Popup(ChallengeScreen.Build(kit));
        scene.Ui.nightFallMode = scene.Screen(
            NightFallScreen.Build(
                kit,
                stages,
                scene.Popup(NightFallPopups.StageDetails(kit, stages)),
                scene.Popup(NightFallPopups.WeeklyRewards(kit)),
                scene.Popup(NightFallTips.Build(kit))
            )
        );
    }
}
