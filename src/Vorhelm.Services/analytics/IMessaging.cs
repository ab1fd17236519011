namespace Vorhelm.Services;

/// <summary>A push message.</summary>
public sealed record PushMessage(string From, string MessageId);

/// <summary>Push messages, and the device's permission to show notifications.</summary>
public interface IMessaging
{
    event Action<string>? TokenReceived;
    event Action<PushMessage>? MessageReceived;

    /// <summary>The id under which the push service knows this device.</summary>
    string SubscriptionId { get; }

    void Initialize(string appId, bool verboseLog);
    bool HasPermission(string permission);
    void RequestPermission(string permission);
}
