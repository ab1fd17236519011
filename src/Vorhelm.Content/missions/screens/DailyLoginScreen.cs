/*
 * Builds the login calendar as a popup with two pages, one for the first week and one for the
 * weeks after it, and only the first is switched on. Each page is made from a list of cells in day
 * order, and the same lists go to UIDailyLogin, which gets both page objects as well. Which prize
 * a day shows is read from UIDailyLogin's own rules, so the picture follows the logic. The state
 * overlays of a cell are built here but not chosen here.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layout of the seven-day login calendar: six small days, and the seventh across the foot.</summary>
internal static class DailyLoginScreen
{
    private const float CellWidth = 268;
    private const float CellHeight = 320;
    private const float LastHeight = 360;
    /// <summary>
    /// Three cells of 268 make 804, which leaves 40 for the two gaps between columns, so the last
    /// day lines up with the grid above. Change it together with CellWidth.
    /// </summary>
    private const float FullWidth = 844;

    private static readonly Color Shade = Theme.Ink.WithAlpha(0.2f);

    public static UIDailyLogin Build(Kit kit, UiRewardPanelShop presenter)
    {
        var (first, later) = (Week(kit, isLater: false), Week(kit, isLater: true));
        var popup = (kit with { Accent = Tone.Purple }).Popup(
            "Daily Login",
            kit.Label("Come back every day for a gift!").Tinted(Theme.Muted),
            Page(kit, first).Named("FirstWeek").As(out var firstPage),
            Page(kit, later).Named("LaterWeeks").Inactive().As(out var laterPage)
        );
        var screen = popup
            .Named("Calendar")
            .Add(
                new UIDailyLogin
                {
                    itemDailyLogins = first,
                    itemDailyLoginsAfter7 = later,
                    panelRw = presenter,
                    iconHero = HeroFigures.Icon(ContentIds.Heroes.LoginReward),
                    panel = popup.Frame,
                    holderItem7dayfirst = firstPage.Owner,
                    holderItem7dayafter = laterPage.Owner,
                }
            );
        // Bound last, because the screen exists only once it has been added to the popup.
        popup.Close.OnClick.Bind(screen.Close);
        return screen;
    }

    /// <summary>
    /// The index counts from 0 and days from 1, hence the added one.
    /// </summary>
    private static List<ItemDailyLogin> Week(Kit kit, bool isLater) =>
        Several(LoginManager.CalendarDays, index => Cell(kit, index + 1, isLater));

    /// <summary>
    /// Relies on day order: all but the last cell fill the grid, and the last goes beneath it at
    /// full width. An empty week would throw here.
    /// </summary>
    private static ColumnLayout Page(Kit kit, List<ItemDailyLogin> week) =>
        kit.Column(kit.Grid(3, CellWidth, CellHeight, [.. week[..^1]]), week[^1]);

    /// <summary>
    /// The pattern with two names fails on null, unlike a plain var, so a day without currency
    /// falls through to the hero and then to the weapon. Currency is tested first and would win on
    /// the hero's day too.
    /// </summary>
    private static (Art Picture, string Caption) PrizeOf(int day, bool isLater) =>
        UIDailyLogin.CurrencyOf(day, isLater) is var (currency, amount) ? (currency, $"x{amount}")
        : day == UIDailyLogin.HeroDay ? (HeroFigures.Icon(ContentIds.Heroes.LoginReward), UIDailyLogin.HeroName)
        : (WeaponIcons.Of(new WeaponLook(UIDailyLogin.WeaponKind, UIDailyLogin.WeaponGrade)), "Mythic Greatsword");

    private static ItemDailyLogin Cell(Kit kit, int day, bool isLater)
    {
        var isLast = day == LoginManager.CalendarDays;
        // The last day is grand even if it pays currency; an earlier day is grand only if it pays
        // a hero or a weapon.
        var isGrand = isLast || UIDailyLogin.CurrencyOf(day, isLater) is null;
        var (picture, caption) = PrizeOf(day, isLater);
        // The shade, the stamp and the claim frame come after the picture and labels so that they
        // cover them. None is switched off here; ItemDailyLogin receives all three as its states.
        var cell = kit.Stack(
                kit.Image(isGrand ? Skins.GoldCard : Skins.Card).Fill(),
                isGrand ? kit.Rays(Theme.Gold, isLast ? 340 : 250) : kit.Glow(Theme.Blue.WithAlpha(0.6f), 250),
                kit.Icon(
                    picture,
                    isLast ? 230
                        : isGrand ? 180
                        : 150
                ),
                kit.Label($"Day {day}", 38).Tinted(Theme.Gold).Across(Align.Top, -16, 12),
                kit.Label(caption, 42).Across(Align.Bottom, 24, 14),
                kit.Image(Skins.Rounded).Tinted(Shade).Fill(4).As(out var shade),
                kit.Stack(kit.Image(Skins.Rounded).Tinted(Shade).Fill(4), kit.Icon("check", 140))
                    .Fill()
                    .As(out var stamp),
                kit.Image(Skins.Selection)
                    .Fill(-8)
                    .Named($"ClaimDay{day}")
                    .With(kit.Badge("Claim", Theme.Green).On(Align.Bottom, 0, 6).With(new AnimUiTween()))
                    .As(out var claim)
            )
            .Sized(isLast ? FullWidth : CellWidth, isLast ? LastHeight : CellHeight)
            .Named($"Day{day}");
        // Only the claim frame takes the press, not the whole cell.
        kit.Pressable(claim);
        return cell.Add(
            new ItemDailyLogin
            {
                dayIndex = day,
                claimedOverlay = stamp.Owner,
                canClaimOverlay = claim.Owner,
                cannotClaimOverlay = shade.Owner,
            }
        );
    }
}
