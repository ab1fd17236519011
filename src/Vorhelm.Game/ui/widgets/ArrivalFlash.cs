namespace Vorhelm.Game;

/// <summary>The sparkle on a counter when a flying reward reaches it.</summary>
public sealed class ArrivalFlash : Component
{
    private const float Length = 0.3f;

    public void Play()
    {
        this.CancelTweens();
        SetActive(true);
        Tween.Value(0, 1, Length, Show).SetTarget(this).OnComplete(() => SetActive(false));
    }

    private void Show(float progress)
    {
        Owner.LocalScale = new Vector3(0.5f + progress);
        Get<Image>().Alpha = 1 - progress;
    }
}
