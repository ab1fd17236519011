/*
 * Flies straight at a fixed speed until it touches an enemy or has covered its range, and both
 * ends lead to Shrink. The isDisable flag keeps a shrinking shot, which still moves, from hitting
 * or shrinking again.
 */
namespace Vorhelm.Game;

/// <summary>One shot of the volley: it hurts the first enemy it touches and shrinks away.</summary>
public class Basic_QuickDraw_Projectiles() : AimedEffect(distance: 2, lift: 2)
{
    private const float Speed = 20;
    private const float Range = 8;
    private const float ShrinkTime = 0.25f;

    private bool isDisable;

    protected override void OnEnabled()
    {
        isDisable = false;
        Owner.ScaleTo(1, GrowTime);
    }

    protected override void Tick()
    {
        Position += Forward * (Speed * Time.Delta);
        if (!isDisable && HasFlown(Range))
            Shrink();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDisable || other.Tag != Tag.Enemy)
            return;

        Hit(other, damage);
        Shrink();
    }

    private void Shrink()
    {
        isDisable = true;
        // The growth begun in OnEnabled may still be running and would work against the shrinking.
        Owner.CancelTweens();
        Owner.ScaleTo(0, ShrinkTime).OnComplete(DisableSelf);
    }
}
