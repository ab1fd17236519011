namespace Vorhelm.Game;

/// <summary>A popup over the shop that fades in, and is gone at once when closed.</summary>
public abstract class FadingOffer : UIPanel
{
    public const float FadeTime = 0.3f;

    public override void Open()
    {
        base.Open();
        Get<Group>().FadeTo(1, FadeTime);
    }

    public override void Close()
    {
        Get<Group>().CancelTweens();
        Get<Group>().Alpha = 0;
        base.Close();
    }
}
