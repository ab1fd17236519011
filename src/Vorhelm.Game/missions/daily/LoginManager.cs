namespace Vorhelm.Game;

/// <summary>Notices a new day and resets what is daily.</summary>
[Pending]
public class LoginManager : Manager<LoginManager>
{
    public void InitLogin() { }

    public bool CheckFirstLoginDay() => false;

    public void CheckDailyNoti() { }

    public void CheckDailyMissionNoti() { }
}
