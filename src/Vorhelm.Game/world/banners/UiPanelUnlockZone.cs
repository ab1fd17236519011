/*
 * Announces an opened zone for three seconds and then fades out. Show translates the running zone
 * number into one within its world, from which the name and colour are set, and raises the shop's
 * offer notice for some zones. Open and Close switch the animator on and off around this.
 */
namespace Vorhelm.Game;

/// <summary>The large banner of a zone that a boss gem has opened.</summary>
public class UiPanelUnlockZone : ZoneBanner
{
    private const float StaySeconds = 3;
    private const float FadeSeconds = 0.2f;

    public required Image nameColor;
    public required Image circleMagic;
    public required ParticleEffect fxUnlockZone;
    public required Group canvasGroup;
    public required Animator animator;

    /// <param name="idZone">Counted on through all worlds, as the altar does.</param>
    public void Show(int idZone, int idWorld)
    {
        Open();
        if (NumberInWorld(idZone, idWorld) is { } number)
            Setup(number, ZoneInfoManager.Instance.Of(idWorld, number).Name);

        // These are the zones for which TriggerZoneManager has bounties.
        if (idWorld == 0 && idZone is >= 2 and <= 5)
        {
            TutorialData.Instance.haveNewIapOffer = true;
            UIManager.Instance.uiPanelShop.SetNoticeOffer();
        }

        CallAfter(StaySeconds, Close);
    }

    public override void Open()
    {
        // An earlier Close may still be fading, and its completion would deactivate the reopened
        // banner.
        canvasGroup.CancelTweens();
        canvasGroup.Alpha = 1;
        animator.Enabled = true;
        base.Open();
    }

    public override void Close()
    {
        animator.Enabled = false;
        // The object has to stay active until the fade ends, so it is switched off in the
        // completion.
        canvasGroup.FadeTo(0, FadeSeconds).OnComplete(() => SetActive(false));
    }

    protected override void Tint(Color color) => fxUnlockZone.StartColor = nameColor.Color = circleMagic.Color = color;

    /// <summary>
    /// Worlds after the first begin at number 2: zone 7 of world 1 becomes 2, and zone 18 of world
    /// 3 becomes 5. A pair outside these ranges, such as zone 6, gives null, and Show then skips
    /// Setup.
    /// </summary>
    private static int? NumberInWorld(int idZone, int idWorld) =>
        (idWorld, idZone) switch
        {
            (0, >= 1 and <= 5) => idZone,
            (1, >= 7 and <= 10) => idZone - 5,
            (2, >= 11 and <= 14) => idZone - 9,
            (3, >= 15 and <= 18) => idZone - 13,
            _ => null,
        };
}
