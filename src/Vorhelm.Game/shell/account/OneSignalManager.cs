namespace Vorhelm.Game;

/// <summary>Registers the push token with the backend.</summary>
[Pending]
public class OneSignalManager : Manager<OneSignalManager>
{
    public IEnumerator<Wait> SendOneSignalToken(int userId, string? token)
    {
        yield break;
    }
}
