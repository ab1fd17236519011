/*
 * Shows the login calendar and hands out the reward of a claimed day. Opening it pauses the game,
 * picks the first-week or later-week cells and copies the saved days into the fields that the
 * cells read. A click on a claimable cell calls UpdateDailyLogin, which moves the claimed day on,
 * and then GrantDailyLogin, which gives the reward and saves to the cloud. The reward panel is
 * opened separately, by the cell or by RewardDailyLogin.
 */
namespace Vorhelm.Game;

/// <summary>The seven-day login calendar. The first week has richer rewards than the later ones.</summary>
public class UIDailyLogin : UIPanel
{
    public const string HeroName = "Awakened Aria";
    public const int HeroDay = 3;
    public const int WeaponKind = ContentIds.WeaponKinds.Greatsword;
    public const int WeaponGrade = (int)WeaponRarity.Mythic;

    private const float EntranceScale = 0.8f;
    private const float EntranceSeconds = 0.3f;

    /// <summary>By day. The hero and the weapon fill the gaps.</summary>
    private static readonly Dictionary<int, (CurrencyType, int)> FirstWeek = new()
    {
        [1] = (CurrencyType.Crystal, 150),
        [2] = (CurrencyType.WeaponSoul, 50),
        [4] = (CurrencyType.GachaTicket, 2),
        [5] = (CurrencyType.Crystal, 300),
        [6] = (CurrencyType.GachaTicket, 3),
    };

    private static readonly Dictionary<int, (CurrencyType, int)> LaterWeeks = new()
    {
        [1] = (CurrencyType.Crystal, 50),
        [2] = (CurrencyType.WeaponSoul, 20),
        [3] = (CurrencyType.GachaTicket, 1),
        [4] = (CurrencyType.Coin, 5000),
        [5] = (CurrencyType.Crystal, 50),
        [6] = (CurrencyType.WeaponSoul, 30),
        [7] = (CurrencyType.GachaTicket, 2),
    };

    /// <summary>
    /// A copy of the saved day, like claimDay below. The cells judge themselves by these two: with
    /// currentDay 3 and claimDay 1, day 1 is claimed, day 2 can be claimed and day 3 is still
    /// locked.
    /// </summary>
    public int currentDay;
    public int claimDay;
    public required List<ItemDailyLogin> itemDailyLogins;
    public required List<ItemDailyLogin> itemDailyLoginsAfter7;
    public required UiRewardPanelShop panelRw;
    public required Sprite iconHero;
    public required SceneObject panel;
    public required SceneObject holderItem7dayfirst;
    public required SceneObject holderItem7dayafter;

    /// <summary>It has been seen and closed since the launch.</summary>
    public bool isOpen;

    private static LoginData Saved => LoginData.Instance;

    /// <summary>What a day pays, unless it is the first week's hero or weapon.</summary>
    public static (CurrencyType Currency, int Amount)? CurrencyOf(int day, bool isLaterWeek) =>
        (isLaterWeek ? LaterWeeks : FirstWeek).TryGetValue(day, out var reward) ? reward : null;

    public override void Open()
    {
        UIManager.Instance.tempBasePopup.CloseIfOpen();
        if (UIManager.Instance.petPopup is { ActiveSelf: true } courierOffer)
            courierOffer.Close();
        FirebaseManager.Instance.LogEventWithOneParam("Feature_Login_Reward_popup");

        // The flag turns true when LoginManager wraps the calendar after day 7, and from then on
        // it selects both the cells and the reward table.
        holderItem7dayfirst.SetActive(!Saved.isRewardLogin7);
        holderItem7dayafter.SetActive(Saved.isRewardLogin7);
        GameplayManager.Instance.isPause = true;
        base.Open();
        ShowCalendar();
        panel.PopIn(EntranceSeconds, from: EntranceScale);
    }

    public override void Close()
    {
        // Finishes the entrance at once, so that closing within its 0.3 seconds does not leave the
        // panel at a partial scale.
        panel.CancelTweens(complete: true);
        GameplayManager.Instance.isPause = false;
        isOpen = true;
        base.Close();
    }

    /// <summary>Marks the next day as claimed.</summary>
    public void UpdateDailyLogin()
    {
        Saved.loginRewardData.claimDay++;
        Saved.Save();
        // Turns the clicked cell from claimable to claimed, which makes a second click on it do
        // nothing.
        ShowCalendar();
        LoginManager.Instance.CheckDailyNoti();
    }

    public void RewardDailyLogin(int day)
    {
        if (GrantDailyLogin(day))
            panelRw.Open();
    }

    /// <summary>Grants the day's reward without showing it, so that it is saved with the claimed day.</summary>
    public bool GrantDailyLogin(int day)
    {
        var granted = day is >= 1 and <= LoginManager.CalendarDays;
        if (granted)
        {
            // A day missing from the table gives null, which fails this pattern. In the first week
            // that sends day 3 to the hero and day 7 to the weapon; the later table has all seven
            // days, so day 3 pays a ticket there.
            if (CurrencyOf(day, Saved.isRewardLogin7) is var (currency, amount))
                panelRw.InitRwCurrency(currency, amount);
            else if (day == HeroDay)
                GiveHero();
            else
                GiveWeapon();
        }

        // Reached for a day outside 1 to 7 as well: nothing is granted then, but the save still
        // goes out.
        DataManager.SaveAllDataToCloud(false).Forget();
        return granted;
    }

    private void ShowCalendar()
    {
        (currentDay, claimDay) = (Saved.loginRewardData.currentDay, Saved.loginRewardData.claimDay);
        (Saved.isRewardLogin7 ? itemDailyLoginsAfter7 : itemDailyLogins).ForEach(cell => cell.UpdateUI());
    }

    private void GiveHero()
    {
        // The skin is unlocked here, and the panel gets just the icon and name to show. A
        // currency, by contrast, goes through the panel alone.
        SkinManager.Instance.UnlockSkin(ContentIds.Heroes.LoginReward);
        panelRw.InitRwHero(iconHero, HeroName);
    }

    private void GiveWeapon()
    {
        var weapon = WeaponManager.Instance.InitWeapon(WeaponKind, WeaponGrade, canRandomStat: true, eventType: 0);
        panelRw.InitRwWeapon([weapon]);
        WeaponManager.Instance.AddAllWeapon(weapon);
    }
}
