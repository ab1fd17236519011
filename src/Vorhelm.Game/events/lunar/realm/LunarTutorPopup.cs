/*
 * Shows tutorial pages one at a time, fading one out before the next fades in. Open resets the
 * pages and shows the first; a press of the continue button then moves one page on or, on the last
 * page, closes the popup. currentStep holds the page shown, and isTransitioning drops presses
 * while a page fades out.
 */
namespace Vorhelm.Game;

/// <summary>The realm explained page by page, on the first visit and from the tooltip button.</summary>
public sealed class LunarTutorPopup : UIPanel
{
    public required Button continueBttn;
    public Text? bttnText;
    public Text? currentTabIndicator;
    public float fadeDuration = 0.3f;

    /// <summary>One per page, in order.</summary>
    public required Group[] tabs;
    public int currentStep;
    public bool isTransitioning;

    private int LastTab => tabs.Length - 1;

    public override void Open()
    {
        base.Open();
        InitPopup();
    }

    public void InitPopup()
    {
        currentStep = 0;
        isTransitioning = false;
        foreach (var tab in tabs)
        {
            // A fade left over from an earlier opening would otherwise keep changing the page's
            // alpha after this reset.
            tab.CancelTweens();
            tab.Alpha = 0;
            tab.SetActive(false);
            tab.Interactable = tab.BlocksInput = false;
        }

        ShowTab(0);
        continueBttn.OnClick.Set(OnContinuePressed);
    }

    public void ShowTab(int index)
    {
        var tab = tabs[index];
        tab.SetActive(true);
        tab.FadeTo(1, fadeDuration).OnComplete(() => tab.Interactable = tab.BlocksInput = true);
        UpdateLabels();
    }

    public void OnContinuePressed()
    {
        if (isTransitioning)
            return;

        if (currentStep < LastTab)
            TransitionToNextTab();
        else
            Close();
    }

    public void TransitionToNextTab()
    {
        isTransitioning = true;
        var tab = tabs[currentStep];
        tab.Interactable = tab.BlocksInput = false;
        tab.FadeTo(0, fadeDuration)
            .OnComplete(() =>
            {
                tab.SetActive(false);
                // The step moves on before ShowTab, because UpdateLabels reads currentStep and not
                // the index: with 3 pages, leaving the second makes it 2, which gives "Confirm"
                // and "3 / 3".
                currentStep++;
                ShowTab(currentStep);
                isTransitioning = false;
            });
    }

    public void UpdateLabels()
    {
        bttnText?.Value = currentStep == LastTab ? "Confirm" : "Next";
        currentTabIndicator?.Value = $"{currentStep + 1} / {tabs.Length}";
    }
}
