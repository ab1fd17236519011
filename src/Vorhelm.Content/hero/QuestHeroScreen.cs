/*
 * Lays out the page of quest heroes and connects it to the hall, the portraits and the quest
 * givers' places in the worlds. Build makes the buttons and the title band first, because both the
 * layout and the panel need them, then fills the panel and binds its Close. Two kinds of index
 * meet here: a button's index, which is also cast to NPC, and a hero's number. HeroOf turns the
 * first into the second.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layout of the screen of the heroes won by quests.</summary>
internal static class QuestHeroScreen
{
    /// <summary>
    /// Distance between button centres; with buttons 184 wide it leaves gaps of 18.
    /// </summary>
    private const float ButtonPitch = 202;
    private const float BandAngle = 22.8f;
    private const int BandPieces = 5;

    /// <summary>
    /// Counts the quest heroes, one per button, and not the whole roster in ContentIds.HeroCount.
    /// </summary>
    private static int HeroCount => UiPanelFreeSkin.QuestHeroes.Count;

    public static UiPanelFreeSkin Build(Kit kit, HeroHall hall, SceneBuilder scene)
    {
        var buttons = Several(HeroCount, index => HeroButton(kit, index));
        var band = Several(BandPieces, _ => BandPiece(kit));
        var page = kit.Page(
            "Hero Quests",
            hall.View(kit, 900)
                .With(
                    kit.Stack([new Clip(), .. band, kit.Space(0).On(Align.Center, 620).As(out var wrap)]).Fill(),
                    kit.Ribbon("", Tone.Gold, 800).On(Align.Bottom, 0, 10).As(out var title)
                ),
            kit.Space(36),
            kit.CardRow(
                    kit.Stack(
                            kit.Glow(Theme.Gold.WithAlpha(0.5f), 360),
                            kit.Icon().Fill(new Insets(-36, 0)).As(out var banner)
                        )
                        .Sized(240, 336),
                    kit.Column(
                            kit.Paragraph(size: 38).Height(104).As(out var description),
                            kit.Row(
                                kit.Bar(Theme.Green, height: 56).As(out var progress),
                                kit.Tile(rarity: (int)WeaponRarity.Rare, size: 112)
                                    .With(kit.Cover("check", 72).As(out var tick))
                                    .As(out var reward)
                            ),
                            kit.Button("Find", Tone.Blue, "pin").As(out var find)
                        )
                        .Gap(12)
                )
                .Tall(),
            kit.Stack([.. buttons]).Height(250).Wide()
        );
        // The page starts fully transparent, and the backdrop starts with Leona's light.
        page.Group.Alpha = 0;
        hall.Backdrop.Material = HeroHall.LightOf(ContentIds.Heroes.Leona);

        // Titles and banners are indexed by hero number; buttons, notice dots, previews and places
        // go by button index. Filling listHeroPreview also puts the showcase heroes on the hall's
        // dais.
        var panel = page.Add(
            new UiPanelFreeSkin
            {
                images = band,
                imageBegin = band[0],
                tagPos = wrap.Widget,
                tittle = title,
                banner = banner,
                listTittle = Several(ContentIds.HeroCount, HeroRoster.TitleOf),
                listBanner = HeroFigures.Portraits,
                listweaponpreview = scene.Game.weaponShelves[WeaponUse.Inventory].byRarity[(int)WeaponRarity.Ancient],
                listBtnSkinSelects = buttons,
                listnoticeBtn = buttons.ConvertAll(button => button.Owner.AddChild(kit.Dot().Owner)),
                iconReward = reward.Icon,
                progressBar = progress.Slider,
                txtProgress = progress.Label,
                descriptionQuest = description,
                layerTick = tick.Owner,
                listHeroPreview = Several(HeroCount, index => hall.Dais.AddChild(HeroFigures.Showcase(HeroOf(index)))),
                listHeroPos = Several(HeroCount, index => PlaceOf(index, scene)),
                btnFind = find,
            }
        );
        page.Close.OnClick.Bind(panel.Close);
        return panel;
    }

    private static int HeroOf(int button) => UiPanelFreeSkin.QuestHeroes[button].Hero;

    /// <summary>
    /// The pieces start at the same point, 900 left of the centre, in the clipped stack that also
    /// holds the wrap marker at 620 to the right.
    /// </summary>
    private static Widget BandPiece(Kit kit) =>
        kit.Label("", 96)
            .Tinted(Color.White.WithAlpha(0.2f))
            .Width(360)
            .Turned(BandAngle)
            .On(Align.Center, -900, -20)
            .Widget;

    /// <summary>
    /// Finds the object built at a quest giver's place. The button index is used as an NPC value,
    /// so the order of QuestHeroes has to agree with that enum. First throws when nothing matches,
    /// so the world must have its npcPlace objects before this screen is built.
    /// </summary>
    private static SceneObject PlaceOf(int button, SceneBuilder scene)
    {
        var (world, place) = QuestGivers.PlaceOf((NPC)button);
        return scene.Worlds[world].Built("npcPlace").First(built => built.Thing == place).Object;
    }

    /// <summary>
    /// Lays a plain and a golden face over each other for the panel to switch between; only the
    /// plain one is made pressable. Buttons are centred as a row: with four of them, index 0 sits
    /// at (0 - 1.5) * 202 = -303 and index 3 at 303. Dividing by 2f keeps the half that integer
    /// division would drop.
    /// </summary>
    private static Ui_ButtonSelect_FreeSkin HeroButton(Kit kit, int index)
    {
        var off = Face(Skins.Card, out var offTick).Named($"Quest{(NPC)index}");
        var on = Face(Skins.GoldCard, out var onTick).Scaled(1.06f).With(kit.Image(Skins.Selection).Fill(-8));
        kit.Pressable(off);
        return kit.Stack(off, on, new Group())
            .Sized(184, 226)
            .On(Align.Center, (index - (HeroCount - 1) / 2f) * ButtonPitch)
            .Add(
                new Ui_ButtonSelect_FreeSkin
                {
                    id = index,
                    on = on.Owner,
                    off = off.Owner,
                    complete1 = onTick.Owner,
                    complete2 = offTick.Owner,
                }
            );

        // Runs once per face, so each has a tick of its own, and both ticks are handed over as
        // complete1 and complete2. The caption is the NPC value's name, while the icon comes from
        // the hero's number.
        Image Face(Sprite skin, out Image tick) =>
            kit.Image(skin)
                .Fill()
                .With(
                    kit.Icon(HeroFigures.Icon(HeroOf(index)), 160).At(Align.Top, 0, -8),
                    kit.Label($"{(NPC)index}", 32).Across(Align.Bottom, 18, 10),
                    kit.Icon("check", 56).At(Align.TopLeft, 4, -4).As(out tick)
                );
    }
}
