namespace Vorhelm.Game;

/// <summary>Fades the shadow of whatever dies or appears.</summary>
public static class ShadowFading
{
    public static void FadeTo(this BlobShadow shadow, float alpha, float seconds)
    {
        shadow.CancelTweens();
        Tween.To(shadow, () => shadow.Color.A, faded => shadow.Color = shadow.Color.WithAlpha(faded), alpha, seconds);
    }
}
