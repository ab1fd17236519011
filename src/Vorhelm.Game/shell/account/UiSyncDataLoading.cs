/*
 * Steps through a restore with one of three panels in view. OpenLoadingPanel starts it, then
 * ShowConfirmPanel or ShowTimeoutPanel swaps the loading panel for the result, and the buttons
 * pass the player's choice to GameplayManager.
 */
namespace Vorhelm.Game;

/// <summary>Shows a backup restore: its progress, then the restart or the offer to try again.</summary>
public sealed class UiSyncDataLoading : UIPanel
{
    public required Image loadingSlider;
    public required Group loadingPanel;
    public required Group confirmPanel;
    public required Group connectionTimeoutPanel;
    public required Button buttonConfirm;
    public required Button buttonRetry;
    public required Button buttonCancel;

    private Group[] Panels => [loadingPanel, confirmPanel, connectionTimeoutPanel];

    public void OpenLoadingPanel()
    {
        Open();
        confirmPanel.SetActive(false);
        connectionTimeoutPanel.SetActive(false);
        ShowPanel(loadingPanel);
    }

    public void ShowConfirmPanel() => HidePanel(loadingPanel, () => ShowPanel(confirmPanel));

    public void ShowTimeoutPanel() => HidePanel(loadingPanel, () => ShowPanel(connectionTimeoutPanel));

    public void ShowPanel(Group panel)
    {
        // A hide still under way would otherwise end by switching the panel off again.
        StopAnimating(panel);
        panel.SetActive(true);
        panel.Owner.PopIn(0.3f);
        panel.FadeIn(0.25f);
    }

    public void HidePanel(Group panel, Action onComplete)
    {
        // A panel that is already off has no animation to wait for, so the next step runs at once.
        if (!panel.ActiveSelf)
        {
            onComplete();
            return;
        }

        StopAnimating(panel);
        panel.FadeTo(0, 0.15f).SetEase(Ease.InQuad);
        // The end hangs on the scaling, which at 0.2 s outlasts the 0.15 s fade.
        panel
            .Owner.ScaleTo(0, 0.2f)
            .SetEase(Ease.InBack)
            .OnComplete(() =>
            {
                panel.SetActive(false);
                onComplete();
            });
    }

    public override void Close()
    {
        // Stops a pending hide, whose end would otherwise open the next panel after closing.
        Array.ForEach(Panels, StopAnimating);
        base.Close();
    }

    protected override void OnStarted()
    {
        buttonConfirm.OnClick.Add(GameplayManager.Instance.ConfirmReloadAndInit);
        // The reload begins only once the timeout panel has gone.
        buttonRetry.OnClick.Add(() => HidePanel(connectionTimeoutPanel, GameplayManager.Instance.ReloadAndInit));
        buttonCancel.OnClick.Add(GameplayManager.Instance.CancelReloadAndInit);
    }

    private static void StopAnimating(Group panel)
    {
        // Fades run on the group and scaling on its owner, so both need cancelling.
        panel.CancelTweens();
        panel.Owner.CancelTweens();
    }
}
