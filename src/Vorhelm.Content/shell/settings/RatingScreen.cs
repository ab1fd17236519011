/*
 * Lays three dialogs, one for each option of the prompt, in a single fading layer and gives them
 * and the layer's group to a RatingPanel. Page makes a dialog and returns the Rating component on
 * it, which receives the two answer buttons as fields.
 */
namespace Vorhelm.Content;

/// <summary>The three pages of the rating prompt.</summary>
internal static class RatingScreen
{
    public static RatingPanel Build(Kit kit)
    {
        var ask = Page(kit, Rating.Options.prerating, "heart", "rating.ask", "rating.no", "rating.yes");
        var rate = Page(kit, Rating.Options.rating, "star", "rating.rate_text", "rating.later", "settings.rate");
        var tell = Page(
            kit,
            Rating.Options.feedback,
            "chat",
            "rating.feedback_text",
            "settings.cancel",
            "rating.send",
            kit.Input(lines: 5).Named("FeedbackText")
        );
        return kit.Layer("Rating", ask, rate, tell)
            .Fading(out var group)
            .Add(
                new RatingPanel
                {
                    CG = group,
                    preRating = ask,
                    rating = rate,
                    feedback = tell,
                }
            );
    }

    private static Rating Page(
        Kit kit,
        Rating.Options option,
        Art subject,
        string text,
        string no,
        string yes,
        InputField? field = null
    )
    {
        var answers = kit.Row(
            kit.KeyedButton(no, Tone.Slate).As(out var noButton),
            kit.KeyedButton(yes).As(out var yesButton)
        );
        // The input field comes before the answers when there is one. Just the feedback page has
        // it, so feedbackInputField is null on the other two.
        var dialog = kit.Dialog("rating.title", subject, text, field is null ? [answers] : [field, answers]);
        var page = dialog.Add(
            new Rating
            {
                options = option,
                noBttn = noButton,
                yesBttn = yesButton,
                feedbackInputField = field,
            }
        );
        // Closing needs the component that Add returned, so it is bound last.
        dialog.Close.OnClick.Bind(page.CloseRating);
        return page;
    }
}
