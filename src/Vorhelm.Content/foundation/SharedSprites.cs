namespace Vorhelm.Content;

/// <summary>Gives the currency icons and rarity frames the resource paths that the game asks for them by.</summary>
internal static class SharedSprites
{
    private static readonly string[] RarityFrames =
    [
        "common",
        "uncommon",
        "rare",
        "epic",
        "heroic",
        "mythic",
        "ancient",
        "legend",
    ];

    public static void Register()
    {
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            if (FunctionManager.CurrencyIconPath(currency) is { } path)
                Templates.Register(path, () => Sprite.Icon($"currency/{currency}"));
        }

        foreach (var (rarity, frame) in RarityFrames.Index())
            Templates.Register($"RarityBG/{rarity}", () => Sprite.Icon($"frames/{frame}"));
    }
}
