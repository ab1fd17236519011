namespace Vorhelm.Game;

/// <summary>Routines that blend a hero's combo layers in and out.</summary>
public static class LayerBlend
{
    public const float InSeconds = 0.2f;
    public const float OutSeconds = 0.425f;

    /// <summary>Brings one layer to a weight and every other to 0.</summary>
    public static IEnumerator<Wait> To(Animator anim, int layer, float weight = 1, float seconds = InSeconds) =>
        Blend(anim, firstLayer: 0, layer, weight, seconds);

    /// <summary>Fades out all but the base layer.</summary>
    public static IEnumerator<Wait> Out(Animator anim, float seconds = OutSeconds) =>
        Blend(anim, firstLayer: 1, targetLayer: 1, targetWeight: 0, seconds);

    private static IEnumerator<Wait> Blend(
        Animator anim,
        int firstLayer,
        int targetLayer,
        float targetWeight,
        float duration
    )
    {
        var start = new float[anim.LayerCount];
        for (var layer = 0; layer < start.Length; layer++)
            start[layer] = anim.GetLayerWeight(layer);

        for (var elapsed = Time.Delta; ; elapsed += Time.Delta)
        {
            var share = elapsed < duration ? elapsed / duration : 1;
            for (var layer = firstLayer; layer < start.Length; layer++)
                anim.SetLayerWeight(layer, Maths.Lerp(start[layer], layer == targetLayer ? targetWeight : 0, share));

            if (share >= 1)
                yield break;

            yield return Wait.Frame;
        }
    }
}
