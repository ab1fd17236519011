/*
 * Builds the card that shows a drawn skill and returns its SkillCardUI. Build lays out the whole
 * tree first, catching the pieces it needs through out variables, then hands those pieces to one
 * SkillCardUI on the card's root. The root and its optional pieces start inactive, so nothing
 * shows until the card is switched on. Bounce supplies the single clip of the card's animator, and
 * it finds its targets by object name.
 */
namespace Vorhelm.Content;

/// <summary>The template of a drawn skill's card.</summary>
internal static class SkillCard
{
    /// <summary>
    /// Both the inner stack and the clip in Bounce use this name, so the squash and turn move the
    /// backs, icon and labels together. The glow, the rays and the flash lie outside that stack and
    /// keep their own size.
    /// </summary>
    private const string Face = "Face";

    public static SkillCardUI Build(Kit kit)
    {
        // Made before the tree because it is used twice: as a child of the card, where its Tick
        // moves the light, and as the source of glossyMat. Both must be the same instance, or the
        // material handed over would stand still.
        var gloss = new Gloss();
        // The three backs fill the same area and all start active, so SkillCardUI gets their
        // owners to tell them apart by tier.
        var card = kit.Stack(
                kit.Glow(Theme.Purple, 520).Inactive().As(out var advanceFx),
                kit.Rays(Theme.Gold, 620).Inactive().As(out var superFx),
                kit.Stack(
                        kit.Image(Icons.Of("skills/card_basic")).Fill().As(out var basic),
                        kit.Image(Icons.Of("skills/card_advance")).Fill().As(out var advance),
                        kit.Image(Icons.Of("skills/card_super")).Fill().As(out var super),
                        kit.Stack(kit.Icon(size: 200).As(out var icon)).Sized(200).At(Align.Top, 0, -26),
                        kit.Label("", 30).Across(Align.Bottom, 66, 20).As(out var name),
                        SkillWidgets
                            .Stars(kit, 42, out var stars)
                            .Across(Align.Bottom, 20)
                            .Inactive()
                            .As(out var starRow),
                        kit.Plate(kit.Amount(CurrencyType.VorhelmiumDust, size: 44).As(out var paid))
                            .Width(190)
                            .At(Align.Top, 0, -84)
                            .Inactive()
                            .As(out var duplicate),
                        kit.Badge("NEW", Theme.Red).On(Align.Top).Inactive().As(out var isNew),
                        kit.Badge("LEVEL UP", Theme.Green.Darker(0.25f)).On(Align.Top).Inactive().As(out var upgraded)
                    )
                    .Sized(245, 350)
                    .Named(Face),
                kit.Glow(Color.White.WithAlpha(0), 640).Named("DropFlash").Inactive().As(out var flash),
                gloss
            )
            .Sized(245, 350)
            .Named("SkillCard")
            .Inactive();
        // The initializer runs before the outer Add, so the animator joins the card ahead of
        // SkillCardUI.
        return card.Add(
            new SkillCardUI
            {
                icon = icon,
                basicBack = basic.Owner,
                advanceBack = advance.Owner,
                superBack = super.Owner,
                glossyMat = gloss.material,
                newTag = isNew.Owner,
                upgradedTag = upgraded.Owner,
                advanceFX = advanceFx.Owner,
                superFX = superFx.Owner,
                starsHolder = starRow.Owner,
                yellowStar = SkillWidgets.YellowStar,
                redStar = SkillWidgets.RedStar,
                imgStar = stars,
                duplicateRewardOverlay = duplicate.Owner,
                duplicateReward_Icon = paid.Icon,
                duplicateRewardAmount = paid,
                VorhelmiumDust = Icons.Of(CurrencyType.VorhelmiumDust),
                VorhelmiumFragment = Icons.Of(CurrencyType.VorhelmiumFragment),
                txtName = name,
                dropFX = flash.Owner,
                animator = card.Add(
                    new Animator(new AnimatorController("SkillCard", new AnimatorLayer().Once("bounce", Bounce())))
                ),
            }
        );
    }

    /// <summary>Lands, and is edge-on at the moment when its face appears.</summary>
    private static AnimationClip Bounce() =>
        new ClipBuilder("bounce", SkillCardUI.TurnTime * 2)
            .Key(0, Pose.Rest.Scale(Face, 1.7f))
            .Key(0.3f, Pose.Rest, Ease.InQuad)
            .Key(0.5f, Pose.Rest.Scale(Face, 0.02f, 1.08f, 1))
            .Key(0.8f, Pose.Rest.Scale(Face, 1.1f))
            .Fade("DropFlash", [(0.4f, 0), (0.55f, 0.9f), (0.9f, 0)])
            .Build();
}
