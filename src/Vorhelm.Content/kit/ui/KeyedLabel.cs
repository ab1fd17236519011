namespace Vorhelm.Content;

/// <summary>Binds a fixed label to a key of the string table whenever it is shown.</summary>
public sealed class KeyedLabel : Component
{
    public required string key;

    protected override void OnEnabled() => LocalizeManager.Instance.SetLocalizedText(Get<Text>(), key);
}
