namespace Vorhelm.Game;

/// <summary>Explains a mode in four pictures that come in one after another. What is not set is skipped.</summary>
public class UiTipsNoelEvent : UIPanel
{
    private const float TitleSeconds = 0.25f;
    private const float BeatSeconds = 0.2f;
    private const float PopSeconds = 0.3f;

    public Image? tittle;
    public Image? step1;
    public Image? arrow1;
    public Image? step2;
    public Image? arrow2;
    public Image? step3;
    public Image? arrow3;
    public Image? step4;
    public Button? continueButton;
    public Group? panelCanvasGroup;

    /// <summary>It stands in for the dig minigame's first opening, which follows when it closes.</summary>
    public bool isOpenByMinigame;

    private Sequence? intro;

    public override void Open()
    {
        base.Open();
        intro?.Cancel();
        intro = Tween.Sequence();
        FadeIn(intro, tittle, TitleSeconds);
        FadeIn(intro, panelCanvasGroup, BeatSeconds);
        foreach (var (step, arrow) in new[] { (step1, arrow1), (step2, arrow2), (step3, arrow3), (step4, null) })
        {
            Pop(intro, step);
            Fill(intro, arrow);
        }

        intro.AppendInterval(BeatSeconds);
        FadeIn(intro, continueButton, PopSeconds);
    }

    public override void Close()
    {
        base.Close();
        var saved = XmasPassData.Instance;
        if (!saved.isFirstTime || !isOpenByMinigame)
            return;

        saved.isFirstTime = isOpenByMinigame = false;
        saved.Save();
        FunctionManager.Instance.DelayFunction(BeatSeconds, UIManager.Instance.minigameController.ToggleMinigame);
    }

    private static void FadeIn(Sequence sequence, Component? part, float seconds)
    {
        if (part is null)
            return;

        var group = part.Find<Group>() ?? part.Owner.Add(new Group());
        group.Alpha = 0;
        sequence.Append(group.FadeTo(1, seconds).SetEase(Ease.OutQuad));
    }

    private static void Pop(Sequence sequence, Image? step)
    {
        if (step is null)
            return;

        step.Owner.LocalScale = Vector3.Zero;
        sequence.Append(step.Owner.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack));
    }

    private static void Fill(Sequence sequence, Image? arrow)
    {
        if (arrow is null)
            return;

        arrow.FillAmount = 0;
        sequence.Append(arrow.FillTo(1, BeatSeconds).SetEase(Ease.InOutQuad));
    }
}
