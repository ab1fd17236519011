/*
 * Lays out the popup that compares the forge's present and next chances by rarity, lists the cost
 * and offers the upgrade. Build creates the chance rows, the emblem and the cost chips, then
 * passes them to a GachaUpgradePopup, which fills in the figures. Two clips belong to it:
 * LevelGained plays on the emblem when the popup fires its trigger, and RowEntrance waits on each
 * row. Both find their targets by widget name, so the names given in Build and by AsFlash must
 * match those in the clips.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the popup that raises the forge's level.</summary>
internal static class ForgeUpgradeScreen
{
    /// <summary>
    /// Rarities count from zero, so the last one's value plus one is the number of rows: a last
    /// value of 5 would give six.
    /// </summary>
    private const int ForgedRarities = (int)WeaponRarity.Ancient + 1;

    /// <summary>
    /// Times are shares of the clip's length, so the flash falls from 0.8 to nothing over the full
    /// 0.4 seconds.
    /// </summary>
    private static readonly AnimationClip RowEntrance = new ClipBuilder("entrance", 0.4f)
        .Opacity("Flash", (0, 0.8f), (1, 0))
        .Build();

    /// <summary>
    /// The building swells to 1.25 at a quarter of the clip, 0.15 seconds in, and the shine peaks
    /// at 0.12 seconds. The shine starts and ends at 0.35, the same opacity Build gives it at rest,
    /// so that it does not jump.
    /// </summary>
    private static readonly AnimationClip LevelGained = new ClipBuilder("levelGained", 0.6f)
        .Key(0.25f, Pose.Rest.Scale("Building", 1.25f), Ease.OutQuad)
        .Opacity("Shine", (0, 0.35f), (0.2f, 1), (1, 0.35f))
        .Build();

    public static GachaUpgradePopup Build(Kit kit)
    {
        // Row order is rarity order, so an index into rarityInfor is also a rarity number.
        List<UI_RarityInforItem> rows = [.. Enumerable.Range(0, ForgedRarities).Select(rarity => Chance(kit, rarity))];
        // The fully upgraded label lies inside the needs column beside the costs, so switching off
        // requirementZone hides that label too. The fuse, coin and ore zones have owners of their
        // own and can be hidden while the label stays.
        var popup = kit.Popup(
            "Upgrade Forge",
            kit.Stack(
                    kit.Rays(Theme.Gold, 480).Named("Shine").Fading(out var shine),
                    kit.Icon(Smithy.Picture, 300).Named("Building")
                )
                .Sized(270)
                .Add(new Animator(Controller()))
                .As(out var emblem),
            kit.Heading().Tinted(Theme.Gold).As(out var next),
            kit.Column([.. rows]).Gap(8),
            kit.Column(
                    kit.Row(
                            Need(kit, "anvil").As(out var fuse),
                            Need(kit, CurrencyType.Coin).Width(340).As(out var coin)
                        )
                        .Gap(30),
                    kit.Row(
                            Need(kit, CurrencyType.Runes).As(out var runes),
                            Need(kit, CurrencyType.Opal).As(out var opal),
                            Need(kit, CurrencyType.Emerald).As(out var emerald),
                            Need(kit, CurrencyType.Sapphire).As(out var sapphire),
                            Need(kit, CurrencyType.Ruby).As(out var ruby)
                        )
                        .As(out var ores),
                    kit.Label().Keyed("gachaUpgradePopup.fullyUpgraded").As(out var complete)
                )
                .As(out var needs),
            kit.Button("Upgrade", Tone.Green, "upgrade").Named("LevelUp").As(out var upgrade)
        );
        popup.Body.Gap(20);
        // Keep equal to the first and last shine values in LevelGained.
        shine.Alpha = 0.35f;

        // The notice is attached first because its out variable is used in the initializer that
        // follows. The component goes on the popup itself, and Build returns that component.
        return popup
            .With(ForgeScreen.Notice(kit, "gachaUpgradePopup.notEnough").As(out var notice))
            .Add(
                new GachaUpgradePopup
                {
                    baseCG = popup.Group,
                    btnClose = popup.Close,
                    btnCloseBG = kit.Pressable(popup.Backdrop, showsState: false),
                    btnUpgrade = upgrade,
                    rarityInfor = rows,
                    txtNextLevel = next,
                    txtFullyUpgrade = complete,
                    requirementZone = needs.Owner,
                    fuseZone = fuse.Owner,
                    coinZone = coin.Owner,
                    runeopalZone = ores.Owner,
                    txtFuse = fuse,
                    txtCoin = coin,
                    txtRunes = runes,
                    txtOpal = opal,
                    txtEmerald = emerald,
                    txtSapphire = sapphire,
                    txtRuby = ruby,
                    RunesHolder = runes.Owner,
                    OpalHolder = opal.Owner,
                    EmeraldHolder = emerald.Owner,
                    SapphireHolder = sapphire.Owner,
                    RubyHolder = ruby.Owner,
                    anim = emblem,
                    canvasGroup_NotEnoughUpgrade = notice,
                }
            );
    }

    /// <summary>
    /// The trigger name comes from GachaUpgradePopup, so the code that fires it and this controller
    /// cannot drift apart. Restarting matters for quick upgrades in a row, since the clip lasts 0.6
    /// seconds.
    /// </summary>
    private static AnimatorController Controller() =>
        new("ForgeUpgrade", new AnimatorLayer().Once(GachaUpgradePopup.UpgradeTrigger, LevelGained, restarts: true));

    // On a light ground, since what is lacking is written in red and black.
    private static ChipPiece Need(Kit kit, Art icon)
    {
        // The icon may be an art name or a currency, as both convert to Art. The width of 280 is a
        // default, which Build overrides with 340 for coins.
        var chip = kit.Chip(icon, width: 280).Height(68).Skinned(Skins.Rounded).Tinted("#f4ecdc");
        chip.Label.Inked();
        return chip;
    }

    /// <summary>
    /// Makes one row with the present chance in Value and the next in Next; both read 0% until the
    /// item sets them.
    /// </summary>
    private static UI_RarityInforItem Chance(Kit kit, int rarity)
    {
        var row = kit.StatRow(Skins.Frame(rarity), "", "0%", "0%").Height(72);
        row.Icon.Sized(44).BorderScale = 0.3f;
        // The text key is built from the enum member's name, so Ancient becomes tagRarity.ancient,
        // and renaming a member changes the key it needs. The invariant lower case keeps the key
        // the same under any system language.
        row.Label.Keyed("tagRarity." + ((WeaponRarity)rarity).ToString().ToLowerInvariant());
        row.Label.Tinted(Theme.Rarity(rarity));
        // Equal fixed widths with right alignment keep the percentages in straight columns from
        // row to row.
        row.Value.Width(110).Right();
        row.Next.Width(110).Right();
        // The entrance animator starts disabled, so the row shows no flash until something enables
        // it. Until then AsFlash keeps the light at zero opacity and lets input through.
        return row.With(kit.Image(Skins.Rounded).Fill().AsFlash())
            .Add(
                new UI_RarityInforItem
                {
                    txtBase = row.Value,
                    txtTarget = row.Next,
                    arrow = row.Arrow.Owner,
                    entrance = row.Add(new Animator(RowEntrance) { Enabled = false }),
                }
            );
    }
}
