namespace Vorhelm.Game;

// The countdown of a temporary camp's base.
public partial class BaseZoneController
{
    public Text? timeTxt;

    /// <summary>The camp's time has run out, and <see cref="BaseManager"/> has yet to close it.</summary>
    public bool isFinish;

    public void OpenFor(float seconds)
    {
        (isActive, RemainTime) = (true, seconds);
        SetActive(true);
    }

    protected override void Tick()
    {
        if (!isActive)
            return;

        RemainTime = Math.Max(RemainTime - Time.Delta, 0);
        timeTxt?.ShowMinutes(RemainTime);
        if (RemainTime > 0)
            return;

        (isFinish, isActive) = (true, false);
        BaseManager.Instance.HandleSaveData();
        DataManager.SaveAllDataToCloud(false).Forget();
    }
}
