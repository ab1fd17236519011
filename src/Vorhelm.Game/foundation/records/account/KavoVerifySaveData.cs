namespace Vorhelm.Game;

/// <summary>The result of the publisher's account verification.</summary>
public sealed class KavoVerifySaveData() : SaveRecord<KavoVerifySaveData>(SaveKey.KavoVerifyData)
{
    public bool IsVerified;
    public string AccountId = "";
    public string AccountName = "";
    public string Birthday = "";

    protected override bool MayWrite => isLoaded;
}
