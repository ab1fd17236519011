/*
 * Lays out the page where a hero is chosen and wires its pieces to the panel that runs it. Build
 * creates the widgets first, catching those the panel needs through As(out ...), then fills a new
 * TPanel with them and returns it. HeroScreensFeature picks LNYSkinCharacterPanel for a challenge
 * scene and SkinCharacterPanel otherwise, so both share one layout. Tile supplies the template for
 * the list, and ComboButton the preview button over the hall.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layout of the hero screen.</summary>
internal static class HeroScreen
{
    /// <summary>
    /// Shared by the tile and the strip that scrolls it: the strip is 372 + 28 = 400 high, which
    /// leaves a tile 28 units of room.
    /// </summary>
    private const float TileHeight = 372;

    public static TPanel Build<TPanel>(Kit kit, HeroHall hall)
        where TPanel : SkinCharacterPanel, new()
    {
        // The seven action buttons lie in one zero-sized stack near the bottom of the view, so
        // they take up the same place. Which of them shows is not decided here; each goes to the
        // panel in a field of its own.
        var page = kit.Page(
            "Heroes",
            hall.View(kit, 800)
                .With(
                    new PreviewDragArea(),
                    kit.Icon("lock", 110).At(Align.TopLeft, 24, -24).As(out var locked),
                    ComboButton(kit).At(Align.TopRight, -24, -24),
                    kit.Stack(
                            kit.Button("Equip").As(out var equip),
                            kit.QuietButton().Sized(440, 136).Named("Quest").As(out var quest),
                            kit.Button("Shop", Tone.Gold, "shop").As(out var shop),
                            kit.Button("Login Reward", Tone.Blue, "calendar").Width(480).As(out var login),
                            kit.Button("Boss Pass", Tone.Purple, "pass").Width(440).As(out var bossPass),
                            kit.Button("Xmas Pass", Tone.Red, "snowflake").Width(440).As(out var xmasPass),
                            kit.Button("7-Day Missions", Tone.Blue, "missions").Width(520).As(out var weekly)
                        )
                        .Sized(0)
                        .On(Align.Bottom, 0, 78)
                        .Named("Action")
                ),
            kit.Card(
                    kit.Row(
                        kit.Heading().Tinted(Theme.Gold).Left().As(out var name),
                        kit.Amount("swords", "Any weapon", 32).As(out var anyTag),
                        kit.Amount(Melee, "", 32).As(out var rangeTag),
                        kit.Amount(Medium, "", 32).As(out var weightTag),
                        kit.RoundButton("info", size: 72).Named("Tags").As(out var tags)
                    ),
                    kit.Paragraph(size: 34).Aligned(Align.TopLeft).Tall().As(out var description)
                )
                .Gap(8)
                .Padded(new Insets(32, 22, 28, 26))
                .Tall(),
            kit.ScrollSideways(kit.Row().Gap(16), TileHeight + 28).As(out var list),
            kit.Footer(
                LoadoutTabs.Weapons(kit, selected: false).As(out var weaponTab),
                kit.FooterTab("Skills", "skills").As(out var skillTab),
                kit.FooterTab("Heroes", "hero", selected: true).As(out var heroTab),
                kit.Button("Continue").Inactive().As(out var raid)
            )
        );

        // It only tells how the hero is won.
        quest.Button.Interactable = false;
        // The panel receives this label as txtDesSkinFree, a description and not a short caption,
        // so it gets small type and keeps to 90 of the button's 136 units of height.
        quest.Label.Font(34);
        quest.Label.Height(90);

        // The initializer fills the fields before Add receives the panel, so the panel joins the
        // page fully wired. A widget added to the layout stays unknown to the panel until it is
        // handed over here. skinBG is indexed by hero number, from 0 to HeroCount - 1.
        return page.Add(
            new TPanel
            {
                cgPanel = page.Group,
                btnClose = page.Close,
                btnContinue = raid,
                itemSkintemplate = Tile(kit),
                scrSkinCharacter = list,
                btnEquip = equip,
                btnReward = quest,
                txtDesSkinFree = quest.Label,
                btnIAP = shop,
                btnLoginReward = login,
                btnBossPass = bossPass,
                btnNoelPass = xmasPass,
                btn7Days = weekly,
                btnOpenWeaponTagListPoup = tags,
                btnWeapon = weaponTab,
                btnSkill = skillTab,
                btnHero = heroTab,
                txtSkinName = name,
                txtSkinDescription = description,
                NoneTag = anyTag.Owner,
                heavyTag = weightTag.Owner,
                imgHeavyTag = weightTag.Icon,
                txtHeavyTag = weightTag,
                rangedTag = rangeTag.Owner,
                imgRangedTag = rangeTag.Icon,
                txtRangedTag = rangeTag,
                spritesTagRanged = [Melee, Ranged],
                spritesTagHeavy = [Heavy],
                background = hall.Backdrop,
                skinBG = Several(ContentIds.HeroCount, HeroHall.LightOf),
                locked = locked.Owner,
                notiBtnSkill = skillTab.Dot,
                noticeBtnEquip = equip.Dot,
            }
        );
    }

    /// <summary>
    /// weaponKinds is indexed by hero number and read through HeroRoster.WeaponOf, so the heroes
    /// table needs a row for each id below ContentIds.HeroCount.
    /// </summary>
    private static ButtonPiece ComboButton(Kit kit)
    {
        var button = kit.IconButton("swords", "Combo", 112);
        var combo = new ComboPreviewButton { weaponKinds = Several(ContentIds.HeroCount, HeroRoster.WeaponOf) };
        // Add returns the component it was given, so the click is bound to Toggle on this same
        // combo object.
        button.Button.OnClick.Bind(button.Add(combo).Toggle);
        return button;
    }

    /// <summary>
    /// Makes the tile that the panel gets as itemSkintemplate; it is inactive because it is a
    /// pattern and not a hero's own tile. Its pieces are listed from back to front, with the shade
    /// over the picture and the marks over both. The padlock and the tick share the top left
    /// corner, so they can be read only one at a time.
    /// </summary>
    private static UI_ItemSkin Tile(Kit kit)
    {
        var tile = kit.Image()
            .Sized(236, TileHeight)
            .With(
                kit.Stack(new Clip(), kit.Image().At(Align.Top, 0, 6).As(out var picture))
                    .Fill(new Insets(10, 10, 10, 14)),
                kit.Image(Skins.Rounded).Tinted(Theme.Ink.WithAlpha(0.28f)).Fill(3).As(out var shade),
                kit.Image(Skins.Pill)
                    .Height(56)
                    .Across(Align.Bottom, 16, 10)
                    .With(kit.Label("", 30).Fill(new Insets(10, 0)).As(out var name)),
                kit.Cover("hourglass").As(out var used),
                kit.Icon("lock", 60).At(Align.TopLeft, 12, -12).As(out var padlock),
                kit.Icon("check", 68).At(Align.TopLeft, 10, -10).As(out var tick),
                kit.Selection().As(out var highlight),
                kit.Dot().As(out var dot)
            )
            .Inactive();

        // The frames follow the order of this list and not the rarity numbers: index 0 is the
        // Uncommon frame and index 3 the Heroic one.
        return tile.Add(
            new UI_ItemSkin
            {
                bgItem = tile,
                sprites =
                [
                    .. (
                        (WeaponRarity[])
                            [WeaponRarity.Uncommon, WeaponRarity.Rare, WeaponRarity.Epic, WeaponRarity.Heroic]
                    ).Select(rarity => Skins.Frame((int)rarity)),
                ],
                btnClickItem = kit.Pressable(tile),
                goIsClickItem = highlight.Owner,
                usedOverlay = used.Owner,
                imgLockIcon = padlock,
                imgLockBG = shade,
                imgCharacter = picture,
                sprSkinCharacter = HeroFigures.Portraits,
                txtSkinName = name,
                imgTick = tick,
                notice = dot.Owner,
            }
        );
    }
}
