/*
 * Counts its cool-down to zero, swapping between the open and the resting look, and offers the
 * camp when the hero walks in after that. It names itself to BaseManager before the popup opens,
 * since the popup starts whichever camp is current there. BaseManager sets cooldownTime and
 * switches between spot and camp.
 */
namespace Vorhelm.Game;

/// <summary>The spot where a temporary camp can be opened, once its cool-down is over.</summary>
public class OpenTempCampZone : HeroTrigger
{
    public required SceneObject InactiveCamp;
    public required BaseZoneController ActiveCamp;
    public float cooldownTime;
    public required SceneObject openZone;
    public required SceneObject cooldownZone;
    public required Text timeTxt;

    public bool isFinish => cooldownTime <= 0;

    /// <summary>Shows either the camp's base, or this spot and the packed camp.</summary>
    public void ShowRunning(bool isRunning)
    {
        ActiveCamp.SetActive(isRunning);
        ShowPacked(!isRunning);
    }

    public void ShowPacked(bool shown)
    {
        InactiveCamp.SetActive(shown);
        SetActive(shown);
    }

    public void ShowCooldown()
    {
        openZone.SetActive(isFinish);
        cooldownZone.SetActive(!isFinish);
        timeTxt.ShowMinutes(cooldownTime);
    }

    protected override void Tick()
    {
        cooldownTime = Math.Max(cooldownTime - Time.Delta, 0);
        ShowCooldown();
    }

    protected override void OnHeroEntered(Player hero)
    {
        if (!isFinish)
            return;

        BaseManager.Instance.currentOpenTempCampZone = this;
        UIManager.Instance.tempBasePopup.Open();
    }

    protected override void OnHeroLeft()
    {
        // Once a camp is chosen the popup clears the current spot, and another spot may have
        // claimed it, so only the current one may withdraw the offer.
        if (BaseManager.Instance.currentOpenTempCampZone != this)
            return;

        BaseManager.Instance.currentOpenTempCampZone = null;
        UIManager.Instance.tempBasePopup.CloseIfOpen();
    }
}
