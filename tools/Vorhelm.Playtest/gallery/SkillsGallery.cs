/*
 * Shows the skill screens through scripts, and the skills themselves through live casts. The table
 * of moments drives the casts: its rows and columns give the rarity and id, and its values the
 * wait before the exhibit is done. Cast sets up the hero and three still targets, fires the skill
 * and waits.
 */
namespace Vorhelm.Playtest;

/// <summary>The skill screens, and every skill at the height of its effect.</summary>
internal sealed class SkillsGallery : IGallery
{
    private const string OpenScreen = "call SelectSkillPanel.OpenFromHome\n";

    /// <summary>Seconds after the cast, by rarity and id.</summary>
    private static readonly float[][] Moments =
    [
        [0.35f, 0.6f, 0.2f, 0.25f, 0.5f, 1.05f, 0.75f, 0.75f, 0.75f, 0.6f],
        [2.9f, 0.8f, 0.55f, 0.7f, 1.05f, 1.1f, 1, 3.3f],
        [0.5f, 2, 1.3f, 1.3f, 1.3f, 1.5f, 2],
    ];

    /// <summary>
    /// The table yields 10, 8 and 7 casts, 25 in all. Row 1, column 7 holds 3.3, for instance, so
    /// skill 7 of rarity 1 is shown 3.3 seconds after it is cast. A column beyond the skills of its
    /// rarity would fail at the lookup in Cast.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("screen", OpenScreen, "late"),
            Exhibit.Screen("loadout", OpenScreen + "click OpenLoadOut", "late"),
            Exhibit.Screen("detail", OpenScreen + "click SkillSlot0", "late"),
            Exhibit.Screen("preview", "call UiPopupShowVideo.Open", "late"),
            Exhibit.Screen("cards", "call GachaSkillResultManager.StartGachaAnim 10\nwait 5", "late"),
            .. from rarity in Moments.Index()
            from moment in rarity.Item.Index()
            select Cast((SkillRarityType)rarity.Index, moment.Index, moment.Item),
        ];

    private static Exhibit Cast(SkillRarityType rarity, int id, float seconds) => new($"cast-{rarity}-{id}", game =>
        {
            game.SkipsPrologue = true;
            game.Launch();
            game.Teleport("sanctum_skillShrine");
            game.Teleport(game.Hero.Position + Vector3.Left * 5);
            game.Wait(3);
            Runtime.Invoke(() =>
            {
                GameplayManager.Instance.isPause = true;
                // The hero is turned first, because the targets are placed along the hero's right
                // and forward directions.
                game.Hero.Forward = Vector3.Heading(10);
                // One target straight ahead and one to either side, in place before the skill is
                // fired.
                foreach (var (right, ahead) in new[] { (0, 4.5f), (-2, 5.5f), (2, 6) })
                    SkillTarget.Add(right, ahead);
                SkillManager.Instance.SkillsOf(rarity)[id].DoSkill();
            });
            game.Wait(seconds);
        });
}
