/*
 * Builds the full NightFall page: the weekly score on top, and below it a page of worlds and a
 * page of stages. Build creates both pages in the same body and leaves the stage page hidden, so
 * the screen opens on the worlds. Its widgets, together with the popups and tips that the caller
 * built beforehand, go to one NightFallModePopup. Star, Stars and RewardTile are also used by the
 * HUD and the popups, so a change to them shows there too.
 */
namespace Vorhelm.Content;

/// <summary>The NightFall screen, with its page of worlds and its page of stages.</summary>
internal static class NightFallScreen
{
    /// <summary>
    /// Size of one world card. The pager is given the same height, so the two have to change
    /// together.
    /// </summary>
    private const float WorldWidth = 992;
    private const float WorldHeight = 980;

    /// <summary>
    /// The details, rewards and tips are only referenced by the component and do not become
    /// children of the page here, so their place in the scene is up to the caller. The stages
    /// argument sets the number of cards, and a map plan must exist for each index below it.
    /// </summary>
    public static NightFallModePopup Build(
        Kit kit,
        int stages,
        NightFallMode_StageInfo details,
        NightFallMode_WeeklyRewards rewards,
        UiTipsNoelEvent tips
    )
    {
        var week = kit.CardRow(
            kit.Icon("trophy", 120),
            kit.Column(
                    kit.Row(kit.Label("Weekly score").Left(), kit.Countdown(width: 290).As(out var countdown)),
                    kit.Bar(Theme.Purple).As(out var bar)
                )
                .Gap(14),
            kit.IconButton("chest_epic", "Rewards", 140).Named("WeeklyRewards").As(out var chest)
        );
        var worlds = kit.Column(
                kit.Label("", Theme.BodyText).Tinted(Theme.Muted).As(out var worldNumber),
                kit.Label("", 76).Tinted(Theme.Gold).As(out var worldName),
                kit.Pager([ThornIsland(kit), ComingSoon(kit)], WorldHeight).As(out var pager),
                kit.Chip("star", width: 260).As(out var stars),
                kit.Button("Enter", Tone.Green, "moon").Width(480).Named("EnterWorld").As(out var enter)
            )
            .Gap(16);
        // The list is shared by the column and the component; its index is the stage number.
        List<NightFallMode_StageSelect> cards = [.. Enumerable.Range(0, stages).Select(stage => StageCard(kit, stage))];
        var stagePage = kit.Column([.. cards]).Inactive();
        var page = kit.Page("NightFall", week, worlds, stagePage)
            .WithCorner(kit.RoundButton("info").Named("Info").As(out var info));

        return page.Add(
            new NightFallModePopup
            {
                body = page.Body.Owner,
                selectMapHolder = worlds.Owner,
                selectStageHolder = stagePage.Owner,
                closeButton = page.Close,
                countdownText = countdown,
                currentWeeklyScoreText = bar.Label,
                currentWeeklyScoreFill = bar.Fill,
                scrollSnap = pager,
                gotoMapButton = enter,
                openWeeklyRewardsPopup = chest,
                worldText = worldNumber,
                worldNameText = worldName,
                worldStars = stars,
                nightFallMode_StageSelects = cards,
                nightFallMode_StageInfo = details,
                nightFallMode_WeeklyRewards = rewards,
                rewardNotice = chest.Dot,
                info = info,
                tipNightFall = tips,
            }
        );
    }

    /// <summary>An empty star with a hidden full one over it.</summary>
    public static Image Star(Kit kit, float size, out SceneObject earned)
    {
        // The full star becomes a child of the empty one, so it moves with it and covers it
        // exactly at the same size. The caller gets the hidden object and earns the star by
        // activating it.
        earned = kit.Icon("star", size).Named("Earned").Inactive().Owner;
        return kit.Icon("star_empty", size).With(earned);
    }

    /// <summary>
    /// Returns a row of MostStars empty stars. The earned list runs in the same order as the row,
    /// so showing its first two entries fills the two leftmost stars.
    /// </summary>
    public static RowLayout Stars(Kit kit, float size, out List<SceneObject> earned)
    {
        var row = kit.Row().Gap(8).Hug();
        earned = [];
        for (var i = 0; i < NightFallStageConfig.MostStars; i++)
        {
            row.With(Star(kit, size, out var star));
            earned.Add(star);
        }

        return row;
    }

    /// <summary>
    /// Crystal gets the Rare frame and every other currency the Epic one. No amount is given;
    /// callers write it later through the tile's Amount.
    /// </summary>
    public static TilePiece RewardTile(Kit kit, CurrencyType currency, float size) =>
        kit.Tile(
            currency,
            rarity: (int)(currency == CurrencyType.Crystal ? WeaponRarity.Rare : WeaponRarity.Epic),
            size: size
        );

    private static Image ThornIsland(Kit kit) =>
        Sky(
            kit,
            kit.Glow(Theme.Purple, 880),
            kit.Stack(kit.Glow(Theme.Gold.WithAlpha(0.6f), 260), kit.Icon("moon", 150))
                .Sized(200)
                .At(Align.TopLeft, 20, -20),
            kit.Icon(NightFallMaps.WorldPicture(), 860)
        );

    /// <summary>
    /// Second page of the pager, with a lock in place of a world picture and nothing to press.
    /// </summary>
    private static Image ComingSoon(Kit kit) =>
        Sky(kit, kit.Glow(Theme.Blue.WithAlpha(0.5f), 760), kit.Icon("lock", 320));

    /// <summary>
    /// Common background of the world cards. Content is added in the order given, so glows come
    /// before the pictures that they should lie behind.
    /// </summary>
    private static Image Sky(Kit kit, params ReadOnlySpan<EngineObject> content) =>
        kit.Image(Skins.WhiteCard).Tinted("#1d1552").With(content).Sized(WorldWidth, WorldHeight);

    /// <summary>
    /// The name and colour come from the first zone of the stage's map, which must therefore have
    /// at least one zone. The number, the score and the stars are left for the component to fill.
    /// Only the object's name counts from one: stage 0 is "Stage1".
    /// </summary>
    private static NightFallMode_StageSelect StageCard(Kit kit, int stage)
    {
        var zone = NightFallMaps.Plan(stage).Zones[0];
        var card = kit.Image(Skins.WhiteCard)
            .Tinted(zone.Color.Darker(0.58f))
            .With(
                kit.Stack(kit.Glow(zone.Color, 280), kit.Icon(NightFallMaps.Picture(stage), 260))
                    .Sized(280)
                    .At(Align.Left, 140),
                kit.Label("", 84).Tinted(Theme.Gold).Width(130).At(Align.Left, 20).As(out var number),
                kit.Label(zone.Name, Theme.HeadingText).Left().Width(520).At(Align.TopLeft, 440, -34),
                Stars(kit, 84, out var stars).At(Align.BottomLeft, 436, 56),
                kit.Label("", 48).Right().Tinted(Theme.Gold).Width(260).At(Align.BottomRight, -32, 64).As(out var score)
            )
            .Height(276)
            .Wide()
            .Fading(out var group)
            .Named($"Stage{stage + 1}");
        // The whole card is the button. Fading has to precede this, as it yields the group that
        // the component keeps.
        return card.Add(
            new NightFallMode_StageSelect
            {
                stageNumb = number,
                stageScore = score,
                stars = stars,
                openStageInfoBttn = kit.Pressable(card),
                group = group,
            }
        );
    }
}
