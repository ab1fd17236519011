/*
 * Gives callers a mailbox to address; both methods have empty bodies.
 */
namespace Vorhelm.Game;

/// <summary>The server mailbox.</summary>
[Pending]
public class MailManager : Manager<MailManager>
{
    public void Init() { }

    public void ClaimReward(int mailId) { }
}
