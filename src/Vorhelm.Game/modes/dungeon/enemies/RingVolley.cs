namespace Vorhelm.Game;

/// <summary>Shots in all directions, the first along the world's forward axis, each starting a radius from the centre.</summary>
public readonly record struct RingVolley(int Count, float Radius = 0, float Interval = 0)
{
    public void AtOnce(EnemyProjectile shot, Vector3 centre, float damage)
    {
        for (var i = 0; i < Count; i++)
            Fire(i, shot, centre, damage);
    }

    public IEnumerator<Wait> OneByOne(EnemyProjectile shot, Vector3 centre, float damage)
    {
        for (var i = 0; i < Count; i++)
        {
            Fire(i, shot, centre, damage);
            yield return Wait.Seconds(Interval);
        }
    }

    private void Fire(int index, EnemyProjectile shot, Vector3 centre, float damage)
    {
        var outward = Vector3.Heading(360f * index / Count);
        shot.Fire(centre + outward * Radius, Quaternion.Look(outward), damage);
    }
}
