/*
 * Plays the entrance of the event's intro panel, keeps its countdown text fresh and leads on to
 * the lunar world. Creation and each Open run the same animation, which cancels the sequence in
 * currentSequence before building a new one, so two never drive the same parts. Tick rewrites the
 * time left about once a second, and the start button stops the animation before it hands over to
 * the gameplay panel.
 */
namespace Vorhelm.Game;

/// <summary>The door to the lunar realm: the festival's title, what it offers, its time left and Start.</summary>
public sealed class UiPanelIntroLunarEvent : UIPanel
{
    private const float CountdownSeconds = 1;
    private const float RewardFadeShare = 0.8f;

    public SceneObject? tittle;
    public SceneObject? holderRw;
    public List<SceneObject?> listRw = [];
    public required Button btnStart;
    public SceneObject? holderTime;
    public required Text txtTimeRemain;
    public float fadeDuration = 0.35f;
    public float popDuration = 0.4f;
    public float itemStagger = 0.08f;
    public float buttonPopDelay = 0.2f;
    public Sequence? currentSequence;
    public float updateInterval;

    public override void Open()
    {
        base.Open();
        PlayIntroAnimation();
    }

    public void PlayIntroAnimation()
    {
        currentSequence?.Cancel();
        var sequence = currentSequence = Tween.Sequence();
        // Passing the current Duration as the start puts each part after the one before: with the
        // default times the title runs from 0 to 0.4 s and the time holder from 0.4 to 0.8 s.
        Pop(sequence, tittle, sequence.Duration);
        Pop(sequence, holderTime, sequence.Duration);
        if (holderRw is not null)
            sequence.Append(Faded(holderRw).FadeTo(1, fadeDuration * RewardFadeShare).SetEase(Ease.OutQuad));

        // Read once before the loop, since each inserted reward lengthens the sequence. From this
        // fixed start the rewards overlap, at 0, 0.08 and 0.16 s after it; reading Duration inside
        // the loop would play them one after another.
        var rewardsStart = sequence.Duration;
        var shown = listRw.OfType<SceneObject>().ToList();
        for (var index = 0; index < shown.Count; index++)
            Pop(sequence, shown[index], rewardsStart + itemStagger * index, fadeDuration * RewardFadeShare);
        Pop(sequence, btnStart.Owner, sequence.Duration + buttonPopDelay);
    }

    protected override void OnCreated()
    {
        PlayIntroAnimation();
        btnStart.OnClick.Bind(Start);
    }

    protected override void OnDestroyed() => currentSequence?.Cancel();

    protected override void Tick()
    {
        // The interval starts at 0, so the first Tick writes the text at once instead of leaving
        // it blank for a second.
        updateInterval -= Time.Delta;
        if (updateInterval > 0)
            return;

        txtTimeRemain.Value =
            LunarLoginManager.Instance is var lunar && lunar.GetEventTimeRemaining().TotalHours > 24
                ? lunar.GetEventTimeRemainingDaysString()
                : lunar.GetEventTimeRemainingString();
        updateInterval = CountdownSeconds;
    }

    private void Start()
    {
        currentSequence?.Cancel();
        UIManager.Instance.GameplayPanel.OpenLunarWorld();
    }

    // Fades and pops a part in at a moment of the sequence; a part that is missing is skipped.
    private void Pop(Sequence sequence, SceneObject? part, float at, float? fadeSeconds = null)
    {
        if (part is null)
            return;

        var group = Faded(part);
        part.LocalScale = Vector3.Zero;
        sequence.Insert(at, group.FadeTo(1, fadeSeconds ?? fadeDuration).SetEase(Ease.OutQuad));
        sequence.Insert(at, part.ScaleTo(1, popDuration).SetEase(Ease.OutBack));
    }

    private static Group Faded(SceneObject part)
    {
        // A part without a Group gets one, as the fade needs an alpha to drive. It is hidden here,
        // while the sequence is being built, so that it does not show before its turn.
        var group = part.Find<Group>() ?? part.Add(new Group());
        group.Alpha = 0;
        return group;
    }
}
