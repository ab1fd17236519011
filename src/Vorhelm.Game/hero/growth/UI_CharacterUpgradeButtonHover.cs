namespace Vorhelm.Game;

/// <summary>A buy button that repeats its action while it is held.</summary>
public class UI_CharacterUpgradeButtonHover : Component, IPointerHandler, IClickHandler
{
    /// <summary>Seconds of holding before it begins to repeat.</summary>
    public float timerStart = 0.5f;

    /// <summary>Seconds between repeats.</summary>
    public float timerHover = 0.1f;
    public required Image imageBtnSpriteRenderer;

    /// <summary>By state: not affordable, affordable.</summary>
    public required List<Sprite> frameSprites;

    private Action? actionButton;
    private float timingStart;
    private float timingHover;
    private bool isStart;
    private bool isDown;

    public void Init(Action action) => actionButton = action;

    public void SetState(int state)
    {
        if (frameSprites.ElementAtOrDefault(state) is { } sprite)
            imageBtnSpriteRenderer.Sprite = sprite;
    }

    public virtual void OnPointerDown(PointerEvent pointer) => isDown = true;

    public virtual void OnPointerUp(PointerEvent pointer) => Release();

    public virtual void OnPointerClick(PointerEvent pointer) => actionButton?.Invoke();

    // A button hidden under the finger hears no release.
    protected override void OnDisabled() => Release();

    protected override void Tick()
    {
        if (!isDown)
            return;

        if (!isStart)
        {
            timingStart += Time.Delta;
            isStart = timingStart > timerStart;
        }
        else if ((timingHover += Time.Delta) > timerHover)
        {
            timingHover = 0;
            actionButton?.Invoke();
        }
    }

    private void Release() => (timingStart, timingHover, isStart, isDown) = (0, 0, false, false);
}
