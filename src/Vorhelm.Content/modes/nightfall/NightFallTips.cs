/*
 * Builds the help screen as four tips in the order of play: hunt, collect, deliver, be quick. The
 * layout is left to TipsScreen, and the result is the component that opens it, which
 * NightFallScreen.Build takes as its tips argument.
 */
namespace Vorhelm.Content;

/// <summary>How NightFall is played, in four pictures.</summary>
internal static class NightFallTips
{
    public static UiTipsNoelEvent Build(Kit kit)
    {
        var wolf = new ModelPicture("NightFall/Wolf", () => CreatureModels.Named("wolf").Build().Owner) { Yaw = 220 };
        return TipsScreen.Build(
            kit,
            "NightFallTips",
            "How to Play",
            Theme.Purple,
            [
                new(wolf, "Hunt", "Defeat the creatures of the night."),
                new(CurrencyType.DarkEther, "Collect", "Pick up the Ether that they drop."),
                new(NightFallProps.WellPicture, "Deliver", "Fill the base with Ether to end each wave."),
                new("star", "Be quick", "Faster clears earn more stars and weekly score."),
            ]
        );
    }
}
