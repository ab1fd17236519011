/*
 * Builds two banners that start hidden, each in a layer of its own. The popup component goes on
 * the layer and not on the banner, so hiding the banner does not switch off the popup that refers
 * to it. Both methods keep the same order: banner, layer, then the link from StandClear to the
 * layer's group.
 */
namespace Vorhelm.Content;

/// <summary>The level-up and power banners.</summary>
internal static class Banners
{
    public static LevelupPopup LevelUp(Kit kit)
    {
        // The big star's top is 270 + 106 + 80 = 456 above the centre, just under the power
        // banner, which spans 460 to 560.
        var banner = kit.Stack(
                kit.Rays(Theme.Gold.WithAlpha(0.8f), 480),
                kit.Icon("star", 110).On(Align.Center, -130, 76).Turned(18),
                kit.Icon("star", 110).On(Align.Center, 130, 76).Turned(-18),
                kit.Icon("star", 160).On(Align.Center, 0, 106),
                kit.Ribbon("LEVEL UP!", Tone.Gold, 600)
            )
            .On(Align.Center, 0, 270)
            .Inactive();
        var clear = banner.Add(new StandClear());
        banner.Add(new GoesWithItsScreen());
        var layer = kit.Layer("Level-up banner", banner);
        // Can't be set where StandClear is made: the group is on the layer, and the layer takes
        // the finished banner.
        clear.waitsIn = layer.Add(new Group());
        return layer.Add(new LevelupPopup { levelupPrefab = banner.Owner });
    }

    public static PowerChangePopup PowerChange(Kit kit)
    {
        var power = kit.Label("0", 60).Tinted(Theme.Gold).Hug();
        // Gain and loss are separate boxes in one row, so that either can be hidden without the
        // other.
        var gain = kit.Amount("upgrade", "", 44);
        var loss = kit.Amount("downgrade", "", 44);
        var banner = kit.Stack(
                kit.Image(Skins.Band).Tinted(Theme.Ink.WithAlpha(0.92f)).Fill(),
                kit.Row(kit.Icon("power", 92), power, gain, loss).Gap(24).Fill()
            )
            .Sized(820, 100)
            .On(Align.Center, 0, 510)
            .Inactive();
        var clear = banner.Add(new StandClear());
        banner.Add(new GoesWithItsScreen());
        var layer = kit.Layer("Power banner", banner);
        clear.waitsIn = layer.Add(new Group());
        return layer.Add(
            new PowerChangePopup
            {
                Popup = banner.Owner,
                IncreaseBox = gain.Owner,
                IncreasePowerTxt = gain.Label.Tinted(Theme.Green),
                DecreaseBox = loss.Owner,
                DecreasePowerTxt = loss.Label.Tinted(Theme.Red),
                CurrentPowerTxt = power,
            }
        );
    }
}
