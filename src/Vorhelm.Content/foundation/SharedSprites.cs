namespace Vorhelm.Content;

/// <summary>Gives the currency icons and rarity frames the resource paths that the game asks for them by.</summary>
internal static class SharedSprites
{
    public static void Register()
    {
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            if (FunctionManager.CurrencyIconPath(currency) is { } path)
                Templates.Register(path, () => Icons.Of(currency));
        }

        foreach (var (rarity, frame) in Skins.Frames.Index())
            Templates.Register($"RarityBG/{rarity}", () => frame);
    }
}
