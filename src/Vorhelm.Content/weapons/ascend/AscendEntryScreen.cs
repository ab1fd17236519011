/*
 * Lays out the page on which the player picks a kind of weapon to ascend, the popup that lists
 * weapons to choose from, and the weapon cell that the popup shares with the ascend panel. Each
 * method builds its widgets from the kit, catches the ones it needs later through `As(out ...)`,
 * and attaches a component that holds references to them. `Picker` has to run before `Build`,
 * which takes the finished picker along with the ascend panel, and the ascend panel is itself
 * built around a picker.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the ascend entry and of its weapon picker.</summary>
internal static class AscendEntryScreen
{
    public static UiPanelDecideYourFate Build(Kit kit, PanelChooseWpAscend picker, UiWeaponAscendPanel ascendPanel)
    {
        // The cells are put in a list first because the same objects go into the grid and into the
        // component; building them twice would leave the component holding cells that are not on
        // the page.
        List<UiItemSelectToAscend> kinds = [.. ContentIds.WeaponKinds.All.Select(kind => KindCell(kit, kind))];
        var page = kit.Page(
            "Decide Your Fate",
            kit.Label("Choose a kind of legendary weapon to ascend").Tinted(Theme.Muted),
            kit.Scroll(kit.Grid(3, 316, 380, [.. kinds]).Gap(18).As(out var grid))
        );
        // Three columns leave a short last row whenever the number of kinds is not a multiple of
        // three, for example 3, 3 and 2 for eight kinds; this flag concerns that row.
        grid.AlignsShortRow = true;
        page.Backdrop.Skinned(AscendArt.Sky);
        var entry = page.Named("AscendEntry")
            .Add(
                new UiPanelDecideYourFate
                {
                    panelChooseWpAscend = picker,
                    uiWeaponAscendPanel = ascendPanel,
                    uiItemSelectToAscends = kinds,
                    scrollViewContent = grid.Owner,
                }
            );
        // Bound last because the handler belongs to the component, which exists only once the page
        // has been built.
        page.Close.OnClick.Bind(entry.Close);
        return entry;
    }

    /// <summary>
    /// One popup serves two choices: the weapon to ascend and the weapon to destroy for it. It
    /// carries a title, an icon and a paragraph for each choice, and none of them is hidden here,
    /// so showing the right set is left to `PanelChooseWpAscend`.
    /// </summary>
    public static PanelChooseWpAscend Picker(Kit kit)
    {
        // This cell is not placed in the grid. The component receives it inactive, next to the
        // empty grid that holds the items.
        var template = WeaponCell(kit, 186);
        // The click is bound here and not in `WeaponCell`, so the food cell of the ascend panel,
        // made by the same method, does not get this handler.
        kit.Pressable(template).OnClick.Bind(template.OnClick);
        var popup = kit.Popup(
            "Choose a Weapon",
            kit.Row(
                kit.Icon("crown", 130).As(out var weaponIcon),
                kit.Icon("fire", 130).As(out var foodIcon),
                kit.Paragraph("Ascension gives a legendary weapon a new form and far greater power.")
                    .As(out var weaponText),
                kit.Paragraph("The weapon you choose is <color=#ff5a5f>destroyed</color> to feed the upgrade.")
                    .As(out var foodText)
            ),
            kit.Inset(
                    kit.Scroll(kit.Grid(4, 186, 186).Gap(10).As(out var cells)).Height(620),
                    kit.Paragraph("You have no legendary weapon for this.\nForge or merge one first.")
                        .Tinted(Theme.Muted)
                        .Across(Align.Center, 0, 30)
                        .As(out var empty)
                )
                .Padded(14, 14),
            kit.Stack(
                    kit.Label("Tap a weapon to choose it").Tinted(Theme.Gold).Fill().As(out var hint),
                    kit.Button("Confirm").As(out var confirm)
                )
                .Sized(800, Theme.ButtonHeight)
        );
        // The second title hangs on the frame of the finished popup, as `kit.Popup` takes only one
        // title.
        popup.Frame.With(kit.Ribbon("Choose a Sacrifice", Tone.Red, 720).On(Align.Top, 0, -8).As(out var foodTitle));
        // The first title is passed as the parent of its label, so that switching it covers what
        // surrounds the text as well; the second is a ribbon and is passed whole.
        var picker = popup
            .Named("AscendPicker")
            .Add(
                new PanelChooseWpAscend
                {
                    holderItems = cells.Owner,
                    uiItemWeaponSelectAscend = template.Inactive(),
                    tut = hint.Owner,
                    emptyNotice = empty.Owner,
                    btnConfirm = confirm,
                    tittleForChooseWeaponAscend = popup.Title.Owner.Parent!,
                    iconChooseWeaponAscend = weaponIcon.Owner,
                    desChooseWeaponAscend = weaponText.Owner,
                    tittleForSelectFoodDestroy = foodTitle.Owner,
                    iconFoodDestroy = foodIcon.Owner,
                    desFoodDestroy = foodText.Owner,
                }
            );
        popup.Close.OnClick.Bind(picker.Close);
        return picker;
    }

    /// <summary>
    /// Used at 186 for the picker and at 190 for the food slot. It adds no click handler, so a
    /// caller that wants one must bind it. The badge and the selection frame are handed over as
    /// whole objects, ready to be switched on and off.
    /// </summary>
    public static UiItemWeaponSelectAscend WeaponCell(Kit kit, float size) =>
        kit.Tile(size: size)
            .With(
                kit.Badge("Equipped", Theme.Green).On(Align.Bottom, 0, 20).As(out var equipped),
                kit.Selection().As(out var selection)
            )
            .As(out var tile)
            .Add(
                new UiItemWeaponSelectAscend
                {
                    img_BG = tile.Frame,
                    icon = tile.Icon,
                    selectLayer = selection.Owner,
                    frameEquiped = equipped.Owner,
                }
            );

    /// <summary>
    /// The weapon is a scene object shown through a film inside the card. The same object goes to
    /// the component, so whatever the component does to it appears in the picture.
    /// </summary>
    private static UiItemSelectToAscend KindCell(Kit kit, int kind)
    {
        var form = AscendArt.Form(WeaponLook.Ascended(kind, stage: 1));
        var card = kit.Image(Skins.Card)
            .With(
                kit.Stack(
                        kit.Glow(Theme.Purple, 360),
                        AscendArt.Circle(kit, Theme.Gold, 290).With(kit.Glow(Theme.Gold, 300)).As(out var circle),
                        AscendArt.Film(kit, new(300), 3, form)
                    )
                    .Sized(300)
                    .At(Align.Top, 0, -10),
                kit.Label(WeaponModels.KindName(kind), 40).Across(Align.Bottom, 22, 14)
            )
            .Fading(out _)
            .Named($"Kind{kind}");
        return kit.Pressable(card)
            .Add(
                new UiItemSelectToAscend
                {
                    idTypeWeapon = kind,
                    uiAscendWeapon = form,
                    magicCircle = circle.Owner,
                }
            );
    }
}
