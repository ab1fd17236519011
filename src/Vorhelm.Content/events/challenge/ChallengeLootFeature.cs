namespace Vorhelm.Content;

/// <summary>Adds what the lunar challenge's stages hand out to the mode's scene: the chest popup and the weapon drops.</summary>
public static class ChallengeLootFeature
{
    private const float TrailWidth = 0.35f;
    private const float TrailSeconds = 0.3f;
    private const float BonusIconSize = 64;

    // Lifts a little before it darts at the hero.
    private static readonly Curve Flight = new((0, 0), (0.3f, -0.12f), (1, 1));

    public static void Build(SceneBuilder scene)
    {
        var mode = scene.Get<LNYChallengeManager>();
        mode.challengeCoin = Icons.Of(CurrencyType.ChallengeToken);
        mode.popup = scene.Popup(ChestPopup(new Kit(), scene.World));
        mode.trailPrefab = new SceneObject("WeaponTrail").Add(
            new TrailRenderer { Lifetime = TrailSeconds, StartWidth = TrailWidth }
        );
        mode.rarityGradient =
        [
            .. Enumerable
                .Range(0, ContentIds.RarityCount)
                .Select(rarity => Theme.Rarity(rarity))
                .Select(colour => new ColorGradient(colour.Lighter(0.3f), colour.WithAlpha(0))),
        ];
        mode.curve = Flight;
    }

    /// <summary>The world's chest popup, with the plain tokens and, for an ad, twice as many and a weapon.</summary>
    private static LNYChestPopup ChestPopup(Kit kit, SceneObject world)
    {
        var weapon = kit.Row(kit.Icon("sword", BonusIconSize), kit.Label("+1", 46).Width(170).Left());
        return ChestScreen.Build(
            kit,
            world,
            new ChestScreen.Offers("x1", "x2", "lnychest.bonus", 1, weapon.Owner),
            parts => new LNYChestPopup
            {
                holderPanel = parts.Card,
                lid = parts.Lid,
                chess = parts.Picture,
                btnClaim = parts.Claim,
                btnX3 = parts.Ad,
                holderStarndardReward = parts.PlainOffer,
                holderX3Reward = parts.AdOffer,
                listRwStandard = parts.PlainLines,
                listRwX3 = parts.AdLines,
            }
        );
    }
}
