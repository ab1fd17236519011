/*
 * Shows one of three Rating pages and fades the group that holds them. Open picks the page by its
 * options value, and Close hides the pages only after the fade out has ended.
 */
namespace Vorhelm.Game;

/// <summary>Asks whether the player likes the game, and leads on to the store's listing or to the feedback form.</summary>
public sealed class RatingPanel : UIPanel
{
    private const float FadeSeconds = 0.5f;

    public required Group CG;
    public required Rating preRating;
    public required Rating rating;
    public required Rating feedback;

    private Rating[] Pages => [preRating, rating, feedback];

    public void Open(Rating.Options option)
    {
        Open();
        // Tested before the pages are switched: going from one page to the next finds one active
        // and skips the fade.
        if (!Array.Exists(Pages, page => page.ActiveSelf))
            Fade(0, 1);
        if (option != Rating.Options.close)
            Array.ForEach(Pages, page => page.SetActive(page.options == option));
    }

    public override void Close() =>
        Fade(1, 0)
            .OnComplete(() =>
            {
                Array.ForEach(Pages, page => page.SetActive(false));
                base.Close();
            });

    private Tween Fade(float from, float to)
    {
        // Stops an earlier fade from pulling the alpha against the new one.
        CG.CancelTweens();
        CG.Alpha = from;
        return CG.FadeTo(to, FadeSeconds);
    }
}
