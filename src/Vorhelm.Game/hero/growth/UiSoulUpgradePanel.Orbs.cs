namespace Vorhelm.Game;

// The three orbs' pictures and the evolution from one to the next.
public sealed partial class UiSoulUpgradePanel
{
    public const string GlowProgress = "_GlowProgress";
    public const float GlowFaded = -0.4f;

    private const float GlowAtRest = -0.3f;
    private const float GlowCharged = 0.01f;
    private const float ChargedScale = 1.3f;
    private const float EvolveStepSeconds = 0.4f;
    private const float TitleSeconds = 0.5f;

    // Below this level a refresh leaves the pictures alone, because the evolution may still be playing.
    private const int LevelsLeftToEvolution = 2;

    public required Image iconSoul1;
    public required Image iconSoul2;
    public required Image iconSoul3;
    public required SceneObject tittleCore1;
    public required SceneObject tittleCore2;
    public required SceneObject tittleCore3;
    public required SparkleBurst VfxSoulChange;
    public required SceneObject pariclenoise;

    private (Image Picture, SceneObject Title)[] Orbs =>
        [(iconSoul1, tittleCore1), (iconSoul2, tittleCore2), (iconSoul3, tittleCore3)];

    public static string OrbName(int orb) => $"Orb of power {new string('I', orb)}";

    private static void SetGlow(Image orb, float progress) => orb.Material!.SetFloat(GlowProgress, progress);

    private static Tween GlowTo(Image orb, float progress) =>
        orb.Material!.TweenFloat(GlowProgress, progress, EvolveStepSeconds);

    private void ShowOrb(int shown)
    {
        foreach (var (index, (picture, title)) in Orbs.Index())
        {
            var isShown = index + 1 == shown;
            picture.SetActive(isShown);
            title.SetActive(isShown);
            title.LocalScale = isShown ? Vector3.One : Vector3.Zero;
        }
    }

    private void Evolve(int from)
    {
        var (old, next) = (Orbs[from - 1].Picture, Orbs[from].Picture);
        btnUpgrade.SetActive(false);
        SetGlow(old, GlowAtRest);
        SetGlow(next, GlowCharged);
        CurrencyManager.Instance.SubCurrency(CurrencyType.CoreEnergy, LinearCoreManager.EvolveCost);
        pariclenoise.SetActive(true);
        (from == 1 ? old : next).Owner.ScaleTo(ChargedScale, EvolveStepSeconds);
        GlowTo(old, GlowCharged).OnComplete(() => Reveal(from + 1));
    }

    private void Reveal(int orb)
    {
        var (picture, title) = Orbs[orb - 1];
        ShowOrb(orb);
        VfxSoulChange.Play();
        pariclenoise.SetActive(false);
        picture.Owner.ScaleTo(1, EvolveStepSeconds);
        title.LocalScale = Vector3.Zero;
        title.ScaleTo(1, TitleSeconds);
        GlowTo(picture, GlowFaded).OnComplete(() => btnUpgrade.SetActive(true));
    }
}
