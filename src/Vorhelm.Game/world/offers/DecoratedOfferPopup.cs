/*
 * Adds a picture to the field offer that starts at scale zero on each opening and has fully grown
 * after half a second, a 0.25 second delay plus 0.25 of growth.
 */
namespace Vorhelm.Game;

/// <summary>A field offer whose picture grows in shortly after it opens.</summary>
public abstract class DecoratedOfferPopup : FieldOfferPopup
{
    private const float GrowSeconds = 0.25f;

    public required SceneObject DecElement;

    public override void Open()
    {
        base.Open();
        ShrinkDecoration();
        DecElement.SetActive(true);
        DecElement.ScaleTo(1, GrowSeconds).SetDelay(GrowSeconds).SetEase(Ease.OutBack);
    }

    public override void Close()
    {
        ShrinkDecoration();
        DecElement.SetActive(false);
        base.Close();
    }

    private void ShrinkDecoration()
    {
        // A growth still waiting or running would overwrite the zero scale.
        DecElement.CancelTweens();
        DecElement.LocalScale = Vector3.Zero;
    }
}
