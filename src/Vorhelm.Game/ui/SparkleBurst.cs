namespace Vorhelm.Game;

/// <summary>A particle effect for screens: its child pictures fly out from its centre, or are drawn into it.</summary>
public sealed class SparkleBurst : Component
{
    public float radius = 120;
    public float seconds = 0.5f;

    /// <summary>Draws the sparks inwards, over and over, for as long as its object is active.</summary>
    public bool gathers;

    private float age = float.PositiveInfinity;

    public void Play() => age = 0;

    public bool IsPlaying => !float.IsInfinity(age);

    protected override void OnEnabled()
    {
        if (gathers)
            Play();
    }

    protected override void Tick()
    {
        if (float.IsInfinity(age))
            return;

        age += Time.RealDelta / seconds;
        var sparks = Owner.Children;
        for (var i = 0; i < sparks.Count; i++)
        {
            var share = (float)i / sparks.Count;
            Place((Widget)sparks[i], share, i % 2 == 0 ? radius : radius * 0.65f);
        }

        if (!gathers && age >= 1)
            age = float.PositiveInfinity;
    }

    private void Place(Widget spark, float share, float reach)
    {
        var flown = gathers ? 1 - (age + share * 3) % 1 : Math.Min(age, 1);
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        spark.AnchoredPosition = new Vector2(sin, cos) * reach * Ease.OutQuad.At(flown);
        spark.LocalScale = new Vector3(1 - flown * flown);
    }
}
