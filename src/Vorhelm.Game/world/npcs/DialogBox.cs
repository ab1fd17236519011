/*
 * Moves, fades and fills the dialog box, while DialogManager decides what is said and types it
 * into dialogText. RememberPlaces has to run before the first Show, since the places it stores are
 * the base of the later moves. Show brings the box up and lets taps through once the portrait has
 * arrived; Hide takes them away, slides the box out and reports back when it is gone.
 */
namespace Vorhelm.Game;

/// <summary>The box at the foot of the screen, with the speaker's portrait on one side and the line on the other.</summary>
public class DialogBox : Component
{
    /// <summary>The portrait of a speaker whom the hero does not know.</summary>
    public const int Stranger = -1;

    private const float SlideSeconds = 0.5f;
    private const float FadeSeconds = 0.25f;
    private const float PortraitFadeOutSeconds = 0.1f;

    private static readonly Vector2 OtherSpeakersText = new(-370, 0);
    /// <summary>
    /// Offsets from characterPos, not places: the hero's portrait starts 100 to the right and ends
    /// at its own place, another speaker's starts at 500 and ends at 600.
    /// </summary>
    private static readonly (Vector2 From, Vector2 To) HeroSlide = (new(100, 0), Vector2.Zero);
    private static readonly (Vector2 From, Vector2 To) OtherSlide = (new(500, 0), new(600, 0));

    public required List<Sprite> characterSprite;
    public required Sprite npcSprite;

    /// <summary>Invites the next tap.</summary>
    public required SceneObject nextIcon;
    public required SceneObject dialogHolder;

    /// <summary>Takes a tap anywhere on the screen.</summary>
    public required Button skip;
    public required Group dialogBoxCanvasGroup;
    public required Text characterName;
    public required Text dialogText;
    public required Image characterImage;

    /// <summary>The portrait. Its first child is the name plate.</summary>
    public required Widget Character;
    public required Group characterCanvas;

    public Ease ShowDialogBoxTweenType = Ease.OutCubic;
    public Ease HideDialogBoxTweenType = Ease.InQuad;

    /// <summary>The seconds between two typed characters.</summary>
    public float textSpeed = 0.02f;

    public Vector2 dialogBoxPos;
    public Vector2 dialogBoxTextPos;
    public Vector2 characterPos;

    private Widget Box => (Widget)Owner;

    /// <summary>
    /// Call this while everything still lies where the layout put it. After a Show or Hide it would
    /// take a shifted place for the resting one.
    /// </summary>
    public void RememberPlaces() =>
        (dialogBoxPos, dialogBoxTextPos, characterPos) = (
            Box.AnchoredPosition,
            dialogText.Widget.AnchoredPosition,
            Character.AnchoredPosition
        );

    public void Show(string speaker, int portrait, bool isHero)
    {
        // A dialog can open while the last one is still closing. If that slide went on, its end
        // would switch off the new box and run the old callback.
        foreach (var moving in (EngineObject[])[Box, Character, dialogBoxCanvasGroup, characterCanvas])
            moving.CancelTweens();

        characterName.Value = speaker;
        // Any number but Stranger is an index into characterSprite and must lie within it.
        characterImage.Sprite = portrait == Stranger ? npcSprite : characterSprite[portrait];
        dialogText.Widget.AnchoredPosition = dialogBoxTextPos + (isHero ? Vector2.Zero : OtherSpeakersText);
        // Mirrored twice, the name plate reads the right way round.
        Character.LocalScale = Character.Children[0].LocalScale = new(isHero ? 1 : -1, 1, 1);

        // Hide leaves the box displaced and transparent, so place and alpha are set anew each
        // time.
        Box.AnchoredPosition = dialogBoxPos;
        (dialogBoxCanvasGroup.Alpha, characterCanvas.Alpha) = (1, 0);
        SetShown(true);

        var (from, to) = isHero ? HeroSlide : OtherSlide;
        Character.AnchoredPosition = characterPos + from;
        Character
            .MoveAnchoredTo(characterPos + to, SlideSeconds)
            .SetEase(ShowDialogBoxTweenType)
            .InRealTime()
            .OnComplete(() => skip.Interactable = true);
        characterCanvas.FadeTo(1, FadeSeconds).InRealTime();
    }

    public void Hide(Action then)
    {
        // This comes first because the end of the portrait's slide turns taps on again, which must
        // not happen while the box closes.
        Character.CancelTweens();
        skip.Interactable = false;
        dialogText.Value = "";
        dialogBoxCanvasGroup.FadeTo(0, FadeSeconds).InRealTime();
        characterCanvas.FadeTo(0, PortraitFadeOutSeconds).InRealTime();
        Box.MoveAnchoredTo(Axis.Y, -dialogBoxPos.X, SlideSeconds)
            .SetEase(HideDialogBoxTweenType)
            .InRealTime()
            .OnComplete(() =>
            {
                // Switched off before the callback, which may open the next dialog; the other way
                // round, this would hide the box just shown.
                SetShown(false);
                then();
            });
    }

    /// <summary>
    /// Both scales are absolute and the running tween is dropped first, so quick taps neither add
    /// up nor leave the holder shrunken.
    /// </summary>
    public void Punch()
    {
        dialogHolder.CancelTweens();
        dialogHolder
            .ScaleTo(0.95f, 0.05f)
            .InRealTime()
            .OnComplete(() => dialogHolder.ScaleTo(1, 0.25f).SetEase(Ease.OutBack).InRealTime());
    }

    private void SetShown(bool shown)
    {
        SetActive(shown);
        Character.SetActive(shown);
        skip.SetActive(shown);
        // Off in both cases: DialogManager shows it once a line is fully typed.
        nextIcon.SetActive(false);
    }
}
