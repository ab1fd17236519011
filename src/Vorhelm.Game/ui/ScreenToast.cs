namespace Vorhelm.Game;

/// <summary>
/// A screen's own toast, as the shop's: it tells of what was done on the page that showed as it came up, and goes at
/// once when the screen shows another page.
/// </summary>
public sealed class ScreenToast : Component
{
    public required Group toast;

    private readonly RaisedOver over = new();
    private bool isNoted;

    protected override void LateTick()
    {
        if (toast.Alpha <= 0)
        {
            isNoted = false;
            return;
        }

        if (!isNoted)
        {
            over.Note();
            isNoted = true;
        }
        else if (over.HasLostItsPlace())
        {
            toast.CancelTweens();
            toast.Alpha = 0;
            isNoted = false;
        }
    }
}
