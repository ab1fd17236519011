/*
 * Fades in a popup with the weapon's icon and its new stage, and lets the player close it once the
 * opening has finished. Open and OpenQuick share PlayOpening, which resets the visuals and returns
 * the sequence; OpenQuick completes that sequence at once. Close fades the popup out and then
 * deactivates it.
 */
namespace Vorhelm.Game;

/// <summary>Presents a weapon's new form after the cinematic. It grants nothing.</summary>
public sealed class UiWeaponAscendRewardPopup : Component
{
    private const string GlowProgress = "_GlowProgress";
    private const float GlowEnd = -0.8f;
    private const float FadeSeconds = 0.2f;
    private const float PulseSeconds = 0.8f;
    private const float HiddenIconScale = 2.5f;
    private const float IconScale = 1.5f;

    public required Image noticeHolder;
    public required Group weaponIconHolder;
    public required Image weaponIcon;
    public required Image imgStageIcon;
    public required Image magicCircle;
    public required Button btnClose;
    public required List<Sprite> spritesStageIcons;
    public required SparkleBurst vfxCelebration;

    /// <summary><paramref name="stage"/> is the one that the weapon has just left.</summary>
    public void Open(Weapon weapon, int stage) => PlayOpening(weapon, stage);

    public void OpenQuick(Weapon weapon, int stage) => PlayOpening(weapon, stage).Complete();

    public void Close()
    {
        btnClose.Interactable = false;
        // The pulse loops forever and is not part of the opening sequence, so it has to be
        // cancelled here.
        magicCircle.CancelTweens();
        Get<Group>().FadeTo(0, FadeSeconds).OnComplete(() => SetActive(false));
    }

    protected override void OnStarted() => btnClose.OnClick.Add(Close);

    private Tween PlayOpening(Weapon weapon, int stage)
    {
        SetActive(true);
        weaponIcon.Sprite = FunctionManager.Instance.GetIcon(weapon);
        // The list starts at stage 1, so the stage just left indexes the new one: leaving 0 takes
        // index 0, the icon of stage 1. An index past the end throws.
        imgStageIcon.Sprite = spritesStageIcons[stage];
        // The resets from here on let the popup be opened again after an earlier showing.
        weaponIconHolder.Owner.LocalScale = new Vector3(HiddenIconScale);
        (Get<Group>().Alpha, weaponIconHolder.Alpha, magicCircle.Alpha) = (0, 0, 1);
        noticeHolder.Material!.SetFloat(GlowProgress, 0);
        btnClose.Interactable = false;
        return Tween
            .Sequence()
            .Append(Get<Group>().FadeTo(1, FadeSeconds))
            .AppendCallback(StartGlowing)
            .Append(weaponIconHolder.FadeTo(1, FadeSeconds))
            .Join(weaponIconHolder.Owner.ScaleTo(IconScale, FadeSeconds).SetEase(Ease.OutBack))
            .AppendCallback(vfxCelebration.Play)
            .OnComplete(() => btnClose.Interactable = true);
    }

    private void StartGlowing()
    {
        noticeHolder.Material!.SetFloat(GlowProgress, GlowEnd);
        magicCircle.FadeTo(0.3f, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopStyle.Yoyo);
    }
}
