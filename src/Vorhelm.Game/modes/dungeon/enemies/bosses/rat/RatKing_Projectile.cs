namespace Vorhelm.Game;

/// <summary>A thrown bomb. It goes off when the hero touches it, or when its fuse has burnt down.</summary>
public sealed class RatKing_Projectile : Trap
{
    private const float FuseSeconds = 4;

    public required Curve animationCurve;
    public float jumpHeight = 4;
    public float jumpDuration = 1;

    public void MoveToTargetWithJump(Vector3 target, float damage)
    {
        this.damage = damage;
        Owner.JumpTo(target, jumpHeight, 1, jumpDuration).SetEase(animationCurve);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CallAfter(FuseSeconds, TriggerSelf);
    }

    protected override void OnDisabled()
    {
        CancelCalls();
        Owner.CancelTweens();
    }
}
