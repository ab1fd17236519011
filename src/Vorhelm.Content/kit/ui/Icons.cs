namespace Vorhelm.Content;

/// <summary>The shared icons of assets/icons.</summary>
public static class Icons
{
    /// <summary>"lock" is common/lock.svg; a name with a folder, such as "stats/attack", is taken as it is.</summary>
    public static Sprite Of(string name) => Sprite.Icon(name.Contains('/') ? name : $"common/{name}");

    public static Sprite Of(CurrencyType currency) => Sprite.Icon($"currency/{currency}");
}

/// <summary>A picture as the kit takes it: an icon's name, a currency, any sprite, or none until play sets one.</summary>
public readonly record struct Art(Sprite? Sprite)
{
    public static implicit operator Art(string name) => new(Icons.Of(name));

    public static implicit operator Art(CurrencyType currency) => new(Icons.Of(currency));

    public static implicit operator Art(Sprite? sprite) => new(sprite);
}
