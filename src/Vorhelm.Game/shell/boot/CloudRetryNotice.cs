namespace Vorhelm.Game;

/// <summary>Tells that the saved game could not be fetched onto a device without progress, and offers another try.</summary>
public sealed class CloudRetryNotice : Component
{
    public required Button btnRetry;

    public void Open(Action retry)
    {
        SetActive(true);
        btnRetry.OnClick.Set(() =>
        {
            SetActive(false);
            retry();
        });
    }
}
