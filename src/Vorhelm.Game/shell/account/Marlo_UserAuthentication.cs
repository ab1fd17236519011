namespace Vorhelm.Game;

/// <summary>The backend's answer to the token request.</summary>
public sealed class Marlo_UserAuthentication
{
    public Data? data;

    /// <summary>The account and its bearer token.</summary>
    public sealed class Data
    {
        public string access_token = "";
        public int account_id;
    }
}
