namespace Vorhelm.Game;

/// <summary>Finds the place where an enemy that is sent after the hero appears.</summary>
public static class Ambush
{
    private const int Attempts = 50;
    private const float GroundSearch = 5;

    /// <summary>Ground at one of the offsets from which the hero can be walked to, or else the hero's own place.</summary>
    public static Vector3 Around(Vector3 centre, Vector3 hero, Func<Vector2> drawOffset)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var offset = drawOffset();
            if (
                Navigation.TryNearest(centre + new Vector3(offset.X, 0, offset.Y), GroundSearch, out var ground)
                && Navigation.CanReach(ground, hero)
            )
                return ground;
        }

        return hero;
    }
}
