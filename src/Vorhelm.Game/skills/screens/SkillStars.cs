namespace Vorhelm.Game;

/// <summary>A skill's level as stars. Rarer skills start with more, and past five yellow ones the count starts over in red.</summary>
public readonly record struct SkillStars(int Count, bool AreRed)
{
    public const int Most = 5;

    private const int StarsPerRarity = 2;

    public static SkillStars Of(SkillRarityType rarity, int level)
    {
        var total = (int)rarity * StarsPerRarity + level;
        return total <= Most ? new(total, AreRed: false) : new(Math.Min(total - Most, MostRed(rarity)), AreRed: true);
    }

    /// <summary>The red stars that a rarity has at the top level.</summary>
    public static int MostRed(SkillRarityType rarity) => (int)rarity * StarsPerRarity + 1;

    public void Show(List<Image> images, Sprite yellow, Sprite red)
    {
        foreach (var (index, image) in images.Index())
        {
            image.SetActive(index < Count);
            image.Sprite = AreRed ? red : yellow;
        }
    }
}
