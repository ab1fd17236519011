/*
 * Lays out the details popup of an ascended weapon and the smaller popup that explains its
 * modifier. Build makes the ascension rows, hands the controls to a WeaponAscendDetailPopup and
 * passes that to WeaponDetailScreen, which supplies the rest of the weapon's details. The modifier
 * popup must exist first, since Build takes it as an argument and a press on the modifier card
 * opens it through the detail component. Texts left empty here are filled by the components that
 * receive the labels.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layouts of an ascended weapon's details and of its modifier's.</summary>
internal static class AscendDetailScreen
{
    private const int AscendStatRows = 2;
    /// <summary>
    /// The number of labels made for a modifier's bonuses; a bonus beyond the eighth would have no
    /// label to go in.
    /// </summary>
    private const int EffectLines = 8;

    public static WeaponAscendDetailPopup Build(Kit kit, PopupInfoModifierAscend modifierInfo)
    {
        // The same rows go into the column and into ascendStatsItems, so what the popup writes to
        // an item is what the player sees.
        var won = Several(AscendStatRows, _ => WeaponDetailScreen.BonusRow(kit));
        // The out variables catch each control as the tree is built, for the component below. The
        // modifier and the stat rows each stand beside a locked note, and the layout hides
        // neither: both of each pair go to the popup as a holder and a lock.
        var details = kit.Column(
                kit.Row(
                        kit.Icon(size: 88).As(out var badge),
                        kit.Heading().Left().As(out var stage),
                        kit.SmallButton("Ascend", Tone.Purple).Named("ToAscend").As(out var ascend)
                    )
                    .As(out var stageInfo),
                kit.Column(kit.Bar(Theme.Gold, 0, "", 48).As(out var bar), kit.Caption().As(out var consumed))
                    .Gap(4)
                    .As(out var progress),
                kit.CardRow(
                        kit.Column(
                                kit.Row(
                                        kit.Icon("info", 48),
                                        kit.Label("", 40).Tinted(Theme.Gold).Left().As(out var name)
                                    )
                                    .Gap(10),
                                kit.Label("", 28).Lines(2).Left().As(out var description),
                                kit.Caption().Left().As(out var rerolls)
                            )
                            .Gap(2),
                        kit.PriceButton("Reroll", CurrencyType.AscendCatalyst).Width(210).As(out var reroll)
                    )
                    .Named("Modifier")
                    .As(out var modifier),
                Locked(kit, "Modifier: requires Ascend III").As(out var noModifier),
                kit.Column([.. won]).Gap(6).As(out var stats),
                Locked(kit, "Stat bonus: requires Ascend II").As(out var noStat),
                kit.Divider(),
                kit.Column().As(out var baseStats)
            )
            .Gap(8);

        // AscendArt.Badges makes a new list at each read, so the two sprite fields don't share
        // one.
        var detail = new WeaponAscendDetailPopup
        {
            btnOpenAscendPanel = ascend,
            btnRerollModifier = reroll,
            txtRerollCost = reroll.Price,
            holderStageInfo = stageInfo.Owner,
            txtCurrentStage = stage,
            imgStageIcon = badge,
            spritesStageIcons = AscendArt.Badges,
            spritesTagStageTier = [.. AscendArt.Badges],
            holderUpgradeProgress = progress.Owner,
            fillProgressBar = bar.Fill,
            txtProgress = bar.Label,
            txtLegendaryConsumed = consumed,
            holderBaseStats = baseStats.Owner,
            holderAscendStats = stats.Owner,
            ascendStatsItems = won,
            lockAscendStat = noStat.Owner,
            holderModifier = modifier.Owner,
            lockModifier = noModifier.Owner,
            txtModifierName = name,
            txtModifierDescription = description,
            txtRerollCount = rerolls,
            popupInfoModifierAscend = modifierInfo,
        };
        // Bound only now because the handler belongs to the component just made, whereas the card
        // had to exist before it.
        kit.Pressable(modifier).OnClick.Bind(detail.OnBtnShowModifierInfo);
        return WeaponDetailScreen.Build(kit, detail, Around).Named("AscendDetail");

        // Passed to WeaponDetailScreen.Build as the wrapper for its bonus rows. They go under the
        // divider, below the ascension rows, and the whole column scrolls within a height of 600,
        // so that a long list doesn't stretch the popup.
        Component Around(Component bonuses)
        {
            baseStats.With(bonuses);
            return kit.Scroll(details).Height(600);
        }
    }

    public static PopupInfoModifierAscend ModifierInfo(Kit kit)
    {
        // Made before the popup because they are used twice, as the card's content and as
        // listTxtBonus.
        var lines = Several(EffectLines, _ => kit.Label("", 40).Inked());
        var popup = kit.Popup(
            "",
            kit.Stack(AscendArt.Circle(kit, Theme.Purple, 280), kit.Icon("skills", 170)).Sized(280),
            kit.Paragraph().As(out var description),
            kit.Card([.. lines]).Gap(6).Skinned(Skins.WhiteCard)
        );
        // The component is added to the popup's own object, and it is returned in place of the
        // layout so that other screens can call it directly.
        var info = popup
            .Named("ModifierInfo")
            .Add(
                new PopupInfoModifierAscend
                {
                    txtNameModifier = popup.Title,
                    txtDescModifier = description,
                    listTxtBonus = lines,
                    infoHolder = popup.Frame,
                }
            );
        popup.Close.OnClick.Bind(info.Hide);
        // A press outside the frame closes the popup just as the close button does. The backdrop
        // shows no pressed state, since it isn't meant to look like a button.
        kit.Pressable(popup.Backdrop, showsState: false).OnClick.Bind(info.Hide);
        return info;
    }

    /// <summary>
    /// A muted row with a padlock that says which stage opens the feature. The stage is only text
    /// here, so a change to the real requirement needs the note changed as well.
    /// </summary>
    private static RowLayout Locked(Kit kit, string note) =>
        kit.Row(kit.Icon("lock", 48), kit.Label(note, 32).Tinted(Theme.Muted).Left()).Padded(16, 4);
}
