/*
 * Reads the reward table on each opening and lays it over the cells in two passes, first the gifts
 * and amounts, then the look that follows from the saved login day and claimed flag. Days count
 * from 1 in the table, but from 0 in the cells and in loginday_ce. After a claim, the cell calls
 * back through KillTweenAtIndex.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The Christmas login: a gift a day over seven days, filled from the popup's own table.</summary>
public class ChristmasEvent_LoginPopup : UIPanel
{
    public required Button closeButton;

    /// <summary>day,type,amount. A day may have several lines.</summary>
    public required Table csv;

    /// <summary>In day order.</summary>
    public required List<ChristmasEvent_DailyReward> christmasEvent_DailyReward;

    public override void Open()
    {
        FirebaseManager.Instance.LogEventWithOneParam($"Ft_XmasDaily_Open_{SettingData.Instance.loginday_ce}");
        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        base.Open();
        InitPopup();
    }

    public override void Close() => base.Close();

    public void InitPopup()
    {
        // Leaves before any cell is touched, so the cells keep their earlier gifts and look.
        if (ReadRewards(csv.Text) is not { } rewardsByDay)
            return;

        foreach (var (position, cell) in christmasEvent_DailyReward.Index())
        {
            // Reopening would otherwise add the same gifts again and pay them twice.
            cell.rewards.Clear();
            if (rewardsByDay.TryGetValue(position + 1, out var rewards))
            {
                cell.rewards.AddRange(rewards);
                // Bounded by both lists: with three gifts and two texts, two amounts are shown,
                // but the cell still holds all three gifts.
                for (var line = 0; line < Math.Min(rewards.Count, cell.amountTxt.Count); line++)
                    cell.amountTxt[line].Value = string.Format(
                        CultureInfo.InvariantCulture,
                        "x{0}",
                        rewards[line].amount
                    );
            }
        }

        var today = SettingData.Instance.loginday_ce;
        var isClaimed = SettingData.Instance.isclaimToday;
        foreach (var (position, cell) in christmasEvent_DailyReward.Index())
        {
            cell.index = position;
            cell.Owner.LocalScale = Vector3.One;
            // The claim has already advanced the day: after the third claim today is 3, so
            // positions 0 to 2 get the tick. Max keeps the first cell ticked even if today is 0.
            if (isClaimed)
                cell.ShowClaimed(position <= Math.Max(today - 1, 0));
            else
                cell.ShowOpen(position < today, position == today);
        }
    }

    /// <summary>Ends the highlight of one day; an index outside the cells is ignored.</summary>
    public void KillTweenAtIndex(int index) => christmasEvent_DailyReward.ElementAtOrDefault(index)?.StopHighlight();

    protected override void OnCreated() => closeButton.OnClick.Add(Close);

    // Null when a day or an amount is not a whole number, which ends the filling.
    private static Dictionary<int, List<ChristmasEvent_RewardItem>>? ReadRewards(string text)
    {
        Dictionary<int, List<ChristmasEvent_RewardItem>> byDay = [];
        // Skips the heading line; Trim also removes the carriage return of Windows line ends.
        foreach (var line in text.Split('\n').Skip(1).Select(line => line.Trim()).Where(line => line.Length > 0))
        {
            var fields = line.Split(',');
            // A line with too few fields is merely passed over, unlike one with an unreadable
            // number.
            if (fields.Length < 3)
                continue;
            if (!TryInt(fields[0], out var day) || !TryInt(fields[2], out var amount))
            {
                Log.Error($"[ChristmasEvent_LoginPopup] Cannot read the reward line '{line}'");
                return null;
            }

            // Lines of the same day gather in table order, which decides the text that shows each
            // amount.
            if (!byDay.TryGetValue(day, out var rewards))
                byDay[day] = rewards = [];
            rewards.Add(new ChristmasEvent_RewardItem(fields[1].Trim(), amount));
        }

        return byDay;
    }

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}

/// <summary>One gift of a Christmas login day.</summary>
public readonly record struct ChristmasEvent_RewardItem(string type, int amount);
