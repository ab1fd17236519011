/*
 * Places up to three arrows with icons on a circle around the player, each towards one target.
 * Every LateTick moves this object onto the player, works out how far arrows with similar
 * directions must be turned apart, looks up the closest active base, and then lets Point show or
 * hide each pair. Angles and orbit positions are measured from this object's own Position, so that
 * move has to come first. Until a player is set, nothing is updated.
 */
namespace Vorhelm.Game;

/// <summary>The arrows that circle the hero and point at the base, the courier and the boss gem while those are off screen.</summary>
public class IndicatorSystem : Manager<IndicatorSystem>
{
    private const float FollowSharpness = 30;

    public bool disableIndicator;
    public float orbitRadius = 2;

    /// <summary>Two arrows closer than this many degrees are each turned aside by <see cref="spreadAngle"/>.</summary>
    public float angleThreshold = 15;
    public float spreadAngle = 10;
    public SceneObject? player;
    public Camera? playerCamera;

    /// <summary>The arrow to the base is wanted.</summary>
    public bool canShowIndicator;

    public SceneObject? target_base;
    public required SceneObject baseIndicator;
    public required SpriteRenderer baseIcon;

    public SceneObject? target_pet;
    public required SceneObject petIndicator;
    public required SpriteRenderer petIcon;

    public SceneObject? target_bossgem;
    public required SceneObject bossgemIndicator;
    public required SpriteRenderer bossgemIcon;

    public void SetPlayer(SceneObject hero) => player = hero;

    public void ToggleIndicator(bool show) => canShowIndicator = show;

    protected override void LateTick()
    {
        playerCamera ??= Camera.Main;
        if (player is null)
            return;

        Position = player.Position;
        var (baseTurn, petTurn, gemTurn) = (0f, 0f, 0f);
        Spread(target_base, ref baseTurn, target_pet, ref petTurn);
        Spread(target_base, ref baseTurn, target_bossgem, ref gemTurn);
        Spread(target_pet, ref petTurn, target_bossgem, ref gemTurn);

        // Looked up anew each frame, as the closest base changes while the hero walks; null, when
        // the arrow isn't wanted, makes Point hide it.
        target_base = canShowIndicator ? BaseManager.Instance.FindClosestActiveBase(Position)?.Owner : null;
        Point(baseIndicator, baseIcon, target_base, baseTurn);
        Point(petIndicator, petIcon, target_pet, petTurn);
        Point(bossgemIndicator, bossgemIcon, target_bossgem, gemTurn);
    }

    private float AngleOf(SceneObject? target) => target is null ? 0 : (target.Position - Position).Yaw;

    /// <summary>
    /// Writes both turns or neither. With the defaults, targets at 40 and 50 degrees are 10 apart,
    /// under 15, so their arrows go to 30 and 60.
    /// </summary>
    private void Spread(SceneObject? first, ref float firstTurn, SceneObject? second, ref float secondTurn)
    {
        if (MathF.Abs(Maths.DeltaAngle(AngleOf(first), AngleOf(second))) < angleThreshold)
            (firstTurn, secondTurn) = (-spreadAngle, spreadAngle);
    }

    private void Point(SceneObject arrow, SpriteRenderer icon, SceneObject? target, float turn)
    {
        // Without a camera it can't be told whether the target is in view, so the arrow stays
        // hidden.
        var isShown =
            !disableIndicator && target != null && playerCamera != null && !playerCamera.Sees(target.Position);
        arrow.SetActive(isShown);
        icon.SetActive(isShown);
        if (!isShown || target is null)
            return;

        // The turn shifts only the place on the circle; the arrow itself is still turned towards
        // the real target.
        var place = Position + Vector3.Heading(AngleOf(target) + turn) * orbitRadius;
        // Covers a share of the remaining way each frame, half of it at 60 frames a second.
        arrow.Position = Maths.Lerp(arrow.Position, place, FollowSharpness * Time.Delta);
        arrow.TurnTowards(target.Position, FollowSharpness);
        icon.Position = arrow.Position + Vector3.Up * (icon.Height / 2);
    }
}
