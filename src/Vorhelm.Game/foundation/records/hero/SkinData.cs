namespace Vorhelm.Game;

/// <summary>Every hero with its ownership and daily use, and the selected one.</summary>
public sealed class SkinData() : SaveRecord<SkinData>(SaveKey.SkinData)
{
    [Positional]
    public List<SkinCharacter> skinID = [];
    public int CharacterSkinID;

    private int? ownHero;

    /// <summary>While the opening chapter lends its hero, names the player's own, which is saved in its place; null ends that.</summary>
    public void Lend(int? ownSkin) => ownHero = ownSkin;

    protected override string ToJson()
    {
        if (ownHero is not { } own)
            return base.ToJson();

        var playing = CharacterSkinID;
        CharacterSkinID = own;
        try
        {
            return base.ToJson();
        }
        finally
        {
            CharacterSkinID = playing;
        }
    }

    public void ResetSkinUse()
    {
        foreach (var skin in skinID)
            skin.hasUsedToday = false;

        Save();
    }

    /// <summary>Whether the only way to fight again today is a hero that is not yet owned.</summary>
    public bool CheckAllOwnedUsedAndHasUnowned()
    {
        var heroes = Instance.skinID;
        return heroes.TrueForAll(hero => !hero.isBuy || hero.hasUsedToday) && heroes.Exists(hero => !hero.isBuy);
    }

    protected override void StateDomains(RecordDomain domain)
    {
        domain.AtMost(skinID, ContentIds.HeroCount);
        domain.Each(skinID, hero =>
        {
            domain.Within(ref hero.SkinID, 0, ContentIds.HeroCount - 1);
            domain.Count(ref hero.amount);
            domain.Count(ref hero.maxReward);
            domain.Within(ref hero.currentReward, 0, hero.maxReward);
        });
        domain.Within(ref CharacterSkinID, 0, ContentIds.HeroCount - 1);
    }
}
