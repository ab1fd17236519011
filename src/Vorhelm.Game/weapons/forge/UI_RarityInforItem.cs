/*
 * Shows one rarity's chances as whole percentages that count from the last figures to the new
 * ones. SetInfor starts both counts, then stores the new chances as the starting points of its
 * next call.
 */
namespace Vorhelm.Game;

/// <summary>The chance of one rarity at this forge level and the next.</summary>
public sealed class UI_RarityInforItem : Component
{
    private const float CountSeconds = 0.2f;

    public required Text txtBase;
    public required Text txtTarget;
    public required SceneObject arrow;
    public required Animator entrance;
    public float currentBase;
    public float currentTarget;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Percent(float chance) => (int)MathF.Round(chance * 100);

    public void SetInfor(float baseNumber, float targetNumber)
    {
        Count(txtBase, currentBase, baseNumber);
        Count(txtTarget, currentTarget, targetNumber);
        (currentBase, currentTarget) = (baseNumber, targetNumber);
    }

    public void SetMax(bool isMax)
    {
        if (!isMax)
            return;
        txtBase.SetActive(false);
        arrow.SetActive(false);
        txtTarget.Value = txtBase.Value;
    }

    private static void Count(Text label, float from, float to)
    {
        // The previous count must stop, or it would keep writing to the label. SetTarget below
        // ties each tween to its label so that this call can find it.
        label.CancelTweens();
        Show(from);
        // Equal values are already on the label; 0.1 to 0.25 counts from 10% to 25%.
        if (from != to)
            Tween.Value(from, to, CountSeconds, Show).SetTarget(label);

        void Show(float chance) => label.Value = $"{Percent(chance)}%";
    }
}
