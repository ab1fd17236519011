namespace Vorhelm.Game;

/// <summary>The backend's list of stored copies, newest first.</summary>
public sealed class Marlo_UserData
{
    public List<UserData_Infor> data = [];
}

/// <summary>One stored copy of the save.</summary>
public sealed class UserData_Infor
{
    public string value = "";
}
