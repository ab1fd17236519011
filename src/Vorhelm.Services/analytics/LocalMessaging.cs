namespace Vorhelm.Services;

/// <summary>Stands in for push messages: every permission is granted, and only what it is handed arrives.</summary>
public sealed class LocalMessaging(LocalProfile profile) : IMessaging
{
    private readonly HashSet<string> granted = [];

    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public string SubscriptionId { get; private set; } = "";

    public void Initialize(string appId, bool verboseLog) => SubscriptionId = $"{appId}-{profile.PlayerId}";

    public bool HasPermission(string permission) => granted.Contains(permission);

    public void RequestPermission(string permission) => granted.Add(permission);

    public void DeliverToken(string token) => TokenReceived?.Invoke(token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
