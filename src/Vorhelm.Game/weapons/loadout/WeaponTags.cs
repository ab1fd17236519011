namespace Vorhelm.Game;

/// <summary>The names of the range and weight tags, in the player's language.</summary>
public static class WeaponTags
{
    public static string NameOf(WeaponRangedType range) => Localised(range.ToString());

    public static string NameOf(HeavyType weight) => Localised(weight.ToString());

    private static string Localised(string tag) =>
        LocalizeManager.Instance.GetStringSync("tagWp." + tag.ToLowerInvariant());
}
