/*
 * Gathers the event's entry points: Pass loads the milestones and must run before PassScreen,
 * which draws them, while the hub, login and tips need only the kit.
 */
namespace Vorhelm.Content;

/// <summary>Adds the Christmas event's pass, hub, login and tips to a scene.</summary>
internal static class ChristmasFeature
{
    /// <summary>
    /// Column 0 holds the stage, 1 and 2 the normal reward, 3 and 4 the premium one. The over-max
    /// table is passed on as loaded, without being read into rewards here.
    /// </summary>
    public static XmasPassManager Pass() =>
        new()
        {
            milestones = Table
                .Load("xmas_pass")
                .Read(row => new XmasPassMilestone
                {
                    stageRequired = row.Int(0),
                    normalReward = new XmasRewardItem { rewardType = row.Enum<XmasRewardType>(1), amount = row.Int(2) },
                    premiumReward = new XmasRewardItem
                    {
                        rewardType = row.Enum<XmasRewardType>(3),
                        amount = row.Int(4),
                    },
                }),
            rewardOverMaxCSV = Table.Load("ConfigRewardOverMax"),
        };

    public static UiXmasPassPanel PassScreen(Kit kit, XmasPassManager pass) =>
        new XmasPassScreen(kit, pass.milestones).Build();

    public static UiPanelXmasEvent Hub(Kit kit) => ChristmasHubScreen.Build(kit);

    public static ChristmasEvent_LoginPopup Login(Kit kit) =>
        ChristmasLoginScreen.Build(kit, Table.Load("christmas_login"));

    public static UiTipsNoelEvent Tips(Kit kit) => ChristmasHubScreen.Tips(kit);
}
