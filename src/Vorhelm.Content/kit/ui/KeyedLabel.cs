namespace Vorhelm.Content;

/// <summary>Binds a fixed label to a key of the string table when it is first shown.</summary>
public sealed class KeyedLabel : Component
{
    public required string key;

    protected override void OnStarted() => LocalizeManager.Instance.SetLocalizedText(Get<Text>(), key);
}
