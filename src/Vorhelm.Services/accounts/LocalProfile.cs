/*
 * Keeps one player id in profile.json and tracks only in memory whether sign-in has succeeded, so
 * a new launch starts signed out with the stored id. UserId shows the id only after sign-in, while
 * LocalOnlineServices reads PlayerId directly.
 */
namespace Vorhelm.Services;

/// <summary>Stands in for the games service with one player, made up at the first sign-in.</summary>
public sealed class LocalProfile(StandIns standIns) : IGamesPlatform
{
    private readonly JsonFile<Stored> file = standIns.State<Stored>("profile.json");

    public bool DebugLogEnabled { get; set; }
    public bool IsAuthenticated { get; private set; }
    public string UserId => IsAuthenticated ? PlayerId : "";

    internal string PlayerId
    {
        get
        {
            // The first read makes the id and saves it at once, so later reads return the same
            // one.
            if (file.Value.Id.Length == 0)
            {
                file.Value.Id = $"g{Guid.NewGuid():N}";
                file.Save();
            }

            return file.Value.Id;
        }
    }

    public async Task<SignInStatus> AuthenticateAsync()
    {
        var status = await standIns.AnswerAsync(Service.SignIn) switch
        {
            Fault.None => SignInStatus.Success,
            Fault.Refuse => SignInStatus.Canceled,
            Fault.Rubbish => (SignInStatus)(-1),
            _ => SignInStatus.InternalError,
        };
        // A later attempt that fails leaves an earlier success standing.
        IsAuthenticated |= status == SignInStatus.Success;
        return status;
    }

    public async Task<string> RequestServerSideAccessAsync(bool forceRefresh)
    {
        await standIns.SucceedAsync(Service.SignIn);
        return Guid.NewGuid().ToString("N");
    }

    private sealed class Stored
    {
        public string Id { get; set; } = "";
    }
}
