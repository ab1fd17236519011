/*
 * Checks that the turn of the day does not depend on the culture of the machine, and that an old
 * or unreadable login date counts as one new day.
 */
using System.Globalization;

namespace Vorhelm.Game.Tests;

public class DailyTests : GameTest
{
    [Fact]
    public void Eleven_days_go_the_same_way_under_a_month_first_comma_decimal_culture()
    {
        // InvariantCulture is read-only, so a clone takes the odd patterns.
        var (usual, odd) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        odd.DateTimeFormat.ShortDatePattern = "M/d/yyyy";
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = odd;
        try
        {
            Play(File.ReadAllText(ScriptVerbs.TourFile("week")));
        }
        finally
        {
            // Restored even when the tour fails, or the odd culture could reach later tests on
            // this thread.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void An_earlier_or_unreadable_date_is_one_new_day_but_the_calendar_waits_for_its_mission()
    {
        Play("from early");
        // At mission 24 the day counts as 1 but the calendar stays shut; at 28 it opens with days
        // 2 and 3. The second check is false because the first has already taken the day.
        foreach (
            var (last, mission, day) in ((string, int, int)[])
                [("2020-01-01 10:00:00", 24, 1), ("2021-06-01 10:00:00", 28, 2), ("", 28, 3)]
        )
        {
            Do(() =>
            {
                (LoginData.Instance.lastTimeLogin, MissionManager.Instance.MissionID) = (last, mission);
                Assert.True(LoginManager.Instance.CheckFirstLoginDay());
                Assert.False(LoginManager.Instance.CheckFirstLoginDay());
            });
            Assert.Equal(day, LoginData.Instance.loginRewardData.currentDay);
            Assert.Equal(day > 1, UIManager.Instance.uiDailyLogin.ActiveSelf);
        }
    }
}
