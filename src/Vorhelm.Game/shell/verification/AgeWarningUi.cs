/*
 * Shows a draggable age badge and the popups that belong to it. Initialize subscribes to
 * AgePlayTimeManager and then starts its tracking. Warnings from there open a popup that closes by
 * itself, while a tap on the badge opens one with no timer. Both ways end in Show, where null
 * minutes choose _ageWarningUpper18 and a number chooses _ageWarningUnder18.
 */
namespace Vorhelm.Game;

/// <summary>The age badge, which can be dragged out of the way, and its two play-time popups.</summary>
public sealed class AgeWarningUi : Component, IDragHandler
{
    public required Button _btnAgeWarning;
    public required SceneObject _ageWarningUpper18;
    public required SceneObject _ageWarningUnder18;
    public required Text _txtWarningUnder18;
    public float _dragThreshold = 10;
    public float _autoCloseSeconds = 5;

    private Vector2 _dragStartAnchoredPos;
    private bool _isDragging;
    private Tween? autoClose;

    private Widget Badge => (Widget)Owner;

    public void Initialize()
    {
        ClosePopupsInstant();
        _btnAgeWarning.OnClick.Set(ShowManualPopup);
        if (AgePlayTimeManager.Present is not { } playTime)
        {
            Log.Warning("[AgeWarningUi] AgePlayTimeManager.Instance chưa có trong scene.");
            return;
        }

        // Subscribed before StartTracking, which may raise the first warning during the call.
        playTime.OnSessionPlayWarning += ShowAutoPopupUpper18;
        playTime.OnUnder18RemainingWarning += ShowAutoPopupUnder18;
        playTime.StartTracking();
    }

    public void ShowManualPopup()
    {
        // A timer left from an automatic popup would otherwise close this one early.
        autoClose?.Cancel();
        // Null is reserved for players over 18. For the others a missing manager gives 0, so the
        // under-18 popup still appears.
        Show(PlayerAgeService.IsOver18 ? null : AgePlayTimeManager.Present?.GetRemainingMinutes() ?? 0);
    }

    public void ShowAutoPopupUpper18() => ShowBriefly(null);

    public void ShowAutoPopupUnder18(int minutes) => ShowBriefly(minutes);

    public void ClosePopups()
    {
        autoClose?.Cancel();
        ClosePopupsInstant();
    }

    public void ClosePopupsInstant()
    {
        _ageWarningUpper18.SetActive(false);
        _ageWarningUnder18.SetActive(false);
    }

    public void Debug_TestOver18() => TestAge(isOver18: true);

    public void Debug_TestUnder18() => TestAge(isOver18: false);

    public void Debug_TestAutoSessionWarning() => ShowAutoPopupUpper18();

    public void Debug_TestAutoUnder18_15() => ShowAutoPopupUnder18(15);

    public void OnBeginDrag(PointerEvent pointer) =>
        (_dragStartAnchoredPos, _isDragging) = (Badge.AnchoredPosition, false);

    public void OnDrag(PointerEvent pointer)
    {
        var travel = pointer.Position - pointer.PressPosition;
        // Once past the threshold the gesture stays a drag, even if the pointer returns to its
        // start.
        _isDragging |= travel.Length() > _dragThreshold;
        // Half the free room on either side of the centre: a column 1000 wide and a badge of 100
        // allow -450 to 450.
        var reach = (Screen.Column - Badge.Size) / 2;
        if (_isDragging)
            Badge.AnchoredPosition = Vector2.Clamp(_dragStartAnchoredPos + travel, -reach, reach);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // A press that never passed the threshold counts as a tap.
        if (!_isDragging)
            ShowManualPopup();
        _isDragging = false;
    }

    protected override void OnDestroyed()
    {
        // The manager outlives scene loads and would otherwise go on calling a destroyed badge.
        AgePlayTimeManager.Present?.OnSessionPlayWarning -= ShowAutoPopupUpper18;
        AgePlayTimeManager.Present?.OnUnder18RemainingWarning -= ShowAutoPopupUnder18;
    }

    private void TestAge(bool isOver18)
    {
        // Changes the age held by PlayerAgeService, so the play-time warnings follow the tested
        // age too.
        PlayerAgeService.SetFromLogin(isOver18);
        ShowManualPopup();
    }

    private void ShowBriefly(int? minutesLeft)
    {
        // Gives the new popup its full time instead of what was left of the last one's.
        autoClose?.Cancel();
        Show(minutesLeft);
        autoClose = Tween.After(_autoCloseSeconds, ClosePopupsInstant).SetTarget(this).InRealTime();
    }

    private void Show(int? minutesLeft)
    {
        _txtWarningUnder18.Value = $"{minutesLeft} phút";
        // The two conditions are opposites, so showing one popup hides the other.
        _ageWarningUpper18.SetActive(minutesLeft is null);
        _ageWarningUnder18.SetActive(minutesLeft is not null);
    }
}
