namespace Vorhelm.Game;

/// <summary>A fan of light that advances row by row. Each of a row's spheres hits by itself.</summary>
public class RadiantWave : SkillEffect
{
    private const float LingerTime = 8;

    /// <summary>Shown at each sphere, scaled to its radius.</summary>
    public required SceneObject testSphere;
    public int rows = 10;
    public int columns = 5;
    public float rowSpacing = 0.5f;
    public float waveDelay = 0.2f;
    public float fanAngle = 45;
    public float startSphereRadius = 0.1f;
    public float radiusStep = 0.05f;

    protected override void OnEnabled() => StartRoutine(SpawnFanWave());

    private IEnumerator<Wait> SpawnFanWave()
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var direction = Rotation * Vector3.Heading(column * fanAngle / (columns - 1) - fanAngle / 2);
                Erupt(Position + direction * (rowSpacing * row), startSphereRadius + radiusStep * row);
            }

            yield return Wait.Seconds(waveDelay);
        }

        yield return Wait.For(DisableAfterTime(LingerTime));
    }

    private void Erupt(Vector3 center, float radius)
    {
        var marker = ObjectPooling.Instance.GetObject(testSphere);
        // Beside the wave, so that a preview's stage films it too.
        marker.SetParent(Owner.Parent);
        marker.Position = center + Vector3.Up;
        marker.LocalScale = new Vector3(radius);
        marker.SetActive(true);
        HitSphere(center, radius, damage);
    }
}
