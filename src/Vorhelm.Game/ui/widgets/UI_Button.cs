namespace Vorhelm.Game;

/// <summary>The feel of every button: it dips and clicks. On a merge or ascend cell a long press shows the weapon.</summary>
public sealed class UI_Button() : PressScale(0.95f), IClickHandler
{
    private const float LongPress = 0.5f;

    private bool isPointerDown;
    private float pointerDownTimer;
    private Weapon? wp;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        wp = Find<UI_ItemWeaponMerge>()?.weapon ?? Find<UiItemWeaponSelectAscend>()?.weapon;
        isPointerDown = wp != null;
        pointerDownTimer = 0;
        if (isPointerDown)
            StartRoutine(Hold());
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        isPointerDown = false;
        StopAllRoutines();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Find<Button>() is { Responds: true })
            SoundManager.Present?.PlaySFX(SoundTag.btn_click);
    }

    private IEnumerator<Wait> Hold()
    {
        for (; pointerDownTimer < LongPress; pointerDownTimer += Time.Delta)
            yield return Wait.Frame;
        isPointerDown = false;
        // The weapon's card takes this press: letting go is not also a pick.
        Find<Button>()?.CancelClick();
        ShowPopupDetail();
    }

    private void ShowPopupDetail()
    {
        UIManager.Instance.OpenWeaponDatailPopupMerge(wp!);
        TutorialManager.Instance.SolveEquipNewWeapon(2);
        TutorialManager.Instance.SolveEquipSupportWeapon(2);
    }
}
