/*
 * Builds the popup in which a perk card is chosen, along with an inactive template for each kind
 * of card. Popup makes three empty slots, and Deal makes the clip that slides and fades them in
 * one after another. The cards are not put into the slots here: Dungeon_Perk_Popup receives the
 * slots and the templates as separate lists. Each template has a frame for every rarity it can
 * show and a click handler that suits its kind.
 */
namespace Vorhelm.Content;

/// <summary>The perk popup, and the templates of its three kinds of card.</summary>
internal static class PerkCards
{
    private const float Width = 324;
    private const float Height = 700;
    /// <summary>
    /// From centre to centre: with cards 324 wide, this leaves a gap of 20 between them.
    /// </summary>
    private const float Pitch = 344;
    private const float DealSeconds = 0.6f;

    public static Dungeon_Perk_Popup Popup(Kit kit)
    {
        // Made into an array so that the layer, the clip and the popup component share the same
        // three slots.
        Group[] slots = [.. Enumerable.Range(0, 3).Select(index => Slot(kit, index))];
        var popup = kit.Layer(
                "Perks",
                [
                    kit.Dim(),
                    kit.Ribbon("Choose a Card", Tone.Purple).At(Align.Center, 0, 560).Fading(out var banner),
                    .. slots,
                ]
            )
            .Fading(out var whole)
            .Inactive();
        // The templates follow the order of the CardTypes values, because Enum.GetValues returns
        // them sorted by value.
        return popup.Add(
            new Dungeon_Perk_Popup
            {
                canvasGroup = whole,
                ui_banner = banner,
                animator = popup.Add(new Animator(Deal(slots))),
                slotCards = slots,
                cardPrefabs = [.. Enum.GetValues<CardTypes>().Select(kind => Card(kit, kind))],
            }
        );
    }

    private static Group Slot(Kit kit, int index)
    {
        // Index 1 sits in the middle, so the three slots lie at -344, 0 and 344. The group comes
        // from Fading, not from the chain's result. The clip finds a slot by its name, so the
        // names must differ.
        kit.Stack()
            .Sized(Width, Height)
            .At(Align.Center, (index - 1) * Pitch)
            .Named($"PerkSlot{index}")
            .Fading(out var slot);
        return slot;
    }

    private static AnimationClip Deal(Group[] slots)
    {
        var clip = new ClipBuilder("deal", DealSeconds);
        foreach (var (index, slot) in slots.Index())
        {
            // Times are shares of the clip, from 0 to 1. The slots start at 0.01, 0.21 and 0.41,
            // and the last comes to rest at 0.96; a fourth would run on to 1.16, past the end.
            // Starting above 0 keeps the first two fade keys apart for slot 0. The resting place
            // is read from the slot, so it must be positioned before this runs.
            var (from, rest) = (0.01f + index * 0.2f, slot.Widget.AnchoredPosition);
            clip.Slide(slot.Owner.Name, from, from + 0.55f, rest with { Y = -500 }, rest, Ease.OutBack)
                .Fade(slot.Owner.Name, [(0, 0), (from, 0), (from + 0.3f, 1), (1, 1)]);
        }

        return clip.Build();
    }

    private static Dungeon_Perk_Card Card(Kit kit, CardTypes kind)
    {
        // The position in this list is the rarity. It picks the colour, the frame and the title
        // together, so the three must stay in step. Any kind other than weapon or skill has a
        // single entry.
        List<Color> colors = kind switch
        {
            CardTypes.WeaponCard => [.. Enumerable.Range(0, ContentIds.RarityCount).Select(Theme.Rarity)],
            CardTypes.SkillCard => [Theme.Blue, Theme.Purple, Theme.Gold],
            _ => [Theme.Green],
        };
        List<SceneObject> frames = [.. colors.Select((color, rarity) => Frame(kit, color, TitleOf(kind, rarity)))];
        // The texts and the potion icon are those of the healing card, and every kind starts with
        // them. The percentage is worked out from HealedShare, so a share of 0.25 would read as
        // 25%.
        var face = kit.Image(Skins.Inset)
            .With([
                kit.Image(Skins.Selection).Fill(-9).As(out var glow),
                .. frames,
                kit.Stack(
                        kit.Rays(colors[0], 310).As(out var rays),
                        kit.Icon("potion", kind == CardTypes.WeaponCard ? 260 : 190).As(out var icon)
                    )
                    .Sized(260)
                    .At(Align.Top, 0, -60),
                kit.Label("Recovery", 40).Tinted(Theme.Gold).Across(Align.Top, -325, 20).As(out var name),
                kit.Paragraph($"Restores {Dungeon_Perk_Card.HealedShare * 100:0}% of your maximum health", 32)
                    .Across(Align.Top, -390, 26)
                    .As(out var description),
                kit.Row(kit.Icon("tags/melee", 84).As(out var range), kit.Icon("tags/light", 84).As(out var weight))
                    .Across(Align.Bottom, 44)
                    .As(out var tags),
                kit.Icon("upgrade", 84)
                    .At(Align.TopRight, -14, -50)
                    .With(new NotiScalePulse())
                    .Inactive()
                    .As(out var upgrade),
                kit.Sparkles(Theme.Gold, 260, 16).As(out var sparkles),
            ])
            .Fill()
            .Named($"{kind}")
            .Inactive();
        // Range and weight tags apply to weapons only, but the row is built for every kind so that
        // the references below are always set.
        tags.SetActive(kind == CardTypes.WeaponCard);
        var card = face.Add(
            new Dungeon_Perk_Card
            {
                cardTypes = kind,
                cardName = name,
                cardDescription = description,
                cardIcon = icon,
                cardRarity = frames,
                colors = colors,
                iconGlow = rays,
                cardGlow = glow,
                rangeType = range,
                weightType = weight,
                rangeTag = TagIcons(WeaponRangedType.Melee, WeaponRangedType.Ranged),
                weightTag = TagIcons(HeavyType.Light, HeavyType.Medium, HeavyType.Heavy),
                upgradePerkParticle = upgrade.Owner,
                equipVFX = sparkles,
            }
        );
        // The whole face is the button. The handlers are methods of the card, so it must exist
        // before they are bound.
        kit.Pressable(face, showsState: false)
            .OnClick.Bind(
                kind switch
                {
                    CardTypes.WeaponCard => card.EquipWeapon,
                    CardTypes.SkillCard => card.EquipSkill,
                    _ => card.EquipStat,
                }
            );
        return card;
    }

    /// <summary>
    /// The icon's name is the enum member's name in lower case, so WeaponRangedType.Melee looks up
    /// "tags/melee". Renaming a member changes which icon is looked up.
    /// </summary>
    private static Dictionary<T, Sprite> TagIcons<T>(params T[] tags)
        where T : Enum => tags.ToDictionary(tag => tag, tag => Icons.Of($"tags/{tag}".ToLowerInvariant()));

    /// <summary>
    /// For weapons the index is cast straight to WeaponRarity, so its values must count up from 0
    /// in the order of the colours. For skills, 2 and above all give "Super skill".
    /// </summary>
    private static string TitleOf(CardTypes kind, int rarity) =>
        (kind, rarity) switch
        {
            (CardTypes.WeaponCard, _) => $"{(WeaponRarity)rarity}",
            (CardTypes.SkillCard, 0) => "Basic skill",
            (CardTypes.SkillCard, 1) => "Advanced skill",
            (CardTypes.SkillCard, _) => "Super skill",
            _ => "Blessing",
        };

    private static SceneObject Frame(Kit kit, Color color, string title) =>
        kit.Image(Skins.WhiteCard)
            .Tinted(color)
            .Fill()
            .With(
                kit.Image(Skins.Inset).Fill(12),
                kit.Glow(color, 330).At(Align.Top, 0, -26),
                kit.Badge(title, color.Darker(0.2f)).On(Align.Top, 0, -8)
            )
            .Owner;
}
