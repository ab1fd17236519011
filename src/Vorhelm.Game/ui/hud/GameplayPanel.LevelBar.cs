/*
 * Drives the hero's level label and experience bar. UpdateExp is the entry point: it stores the
 * newest values, then shows the top level, leaves a running animation alone, or starts a new one.
 * isAnimExp marks that animation and hasNewerExp records that an update came in during it. When
 * the bar stops, CatchUpWithExp replays the stored values through UpdateExp, so updates in between
 * are skipped and the last one wins.
 */
namespace Vorhelm.Game;

// The hero's level and experience.
public partial class GameplayPanel
{
    private const float ExpMoveTime = 0.5f;
    private const float ExpWrapTime = 0.25f;
    private const float LevelPulseScale = 1.2f;

    public Slider sldExp = null!;
    public Text txtLevel = null!;
    public Text txtExp = null!;
    public float currentExpProgress;
    public bool isAnimExp;

    private float tempLevel;
    private float tempProgress;
    private float tempMaxProgress;
    private bool hasNewerExp;

    private static bool IsAtTopLevel =>
        CharacterLevelsManager.Instance is var levels
        && levels.level >= levels.maxLevel
        && CharacterLevelsData.Instance.levelCharacters.ElementAtOrDefault(levels.level) is { } record
        && record.current == record.max;

    public static string Format(float number) => ShortNumber.Of(number);

    /// <summary>Values that arrive while the bar moves are shown when it stops.</summary>
    public void UpdateExp(float level, float currentProgress, float maxProgress)
    {
        (tempLevel, tempProgress, tempMaxProgress) = (level, currentProgress, maxProgress);
        hasNewerExp = isAnimExp;
        if (IsAtTopLevel)
        {
            ShowTopLevel(level);
            return;
        }

        if (isAnimExp)
            return;

        isAnimExp = true;
        txtExp.Value = $"{Format(currentProgress)} / {Format(maxProgress)}";
        // A maximum of zero gives an empty bar instead of a division by zero.
        var ratio = maxProgress > 0 ? currentProgress / maxProgress : 0;
        // A smaller ratio is read as a level gained. With the bar at 0.8, an update of 30 / 100
        // gives 0.3, so the bar fills to 1, the label changes, and it refills from 0 to 0.3.
        var move = ratio < currentExpProgress ? WrapLevelBar(level, ratio) : MoveLevelBar(level, ratio);
        currentExpProgress = ratio;
        move.OnComplete(CatchUpWithExp);
    }

    private void ShowTopLevel(float level)
    {
        sldExp.CancelTweens();
        isAnimExp = false;
        ShowLevel(level);
        txtLevel.Owner.ScaleTo(1, ExpMoveTime);
        txtExp.Value = "MAX";
        sldExp.SlideTo(1, ExpWrapTime);
    }

    private Tween MoveLevelBar(float level, float ratio)
    {
        ShowLevel(level);
        return sldExp.SlideTo(ratio, ExpMoveTime);
    }

    private Tween WrapLevelBar(float level, float ratio) =>
        Tween
            .Sequence()
            .Append(sldExp.SlideTo(1, ExpWrapTime))
            .AppendCallback(() =>
            {
                ShowLevel(level);
                txtLevel.Owner.Pulse(LevelPulseScale, ExpMoveTime);
            })
            .Append(Tween.Value(0, ratio, ExpWrapTime, sldExp.SetSilently))
            .SetTarget(sldExp);

    /// <summary>
    /// Levels count from zero, so level 4 reads "Lv.5".
    /// </summary>
    private void ShowLevel(float level) => txtLevel.Value = $"Lv.{(int)level + 1}";

    private void CatchUpWithExp()
    {
        // Must be cleared before the replay, or UpdateExp would take the bar as still moving and
        // return early.
        isAnimExp = false;
        if (hasNewerExp)
            UpdateExp(tempLevel, tempProgress, tempMaxProgress);
    }
}
