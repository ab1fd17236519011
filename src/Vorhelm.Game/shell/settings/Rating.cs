/*
 * Wires the two buttons of one prompt page according to its options value. On the prerating page,
 * yes leads to the rating page and no to the feedback page; on the others, no closes the panel.
 * Yes on the rating page opens the store listing, and on the feedback page it posts the typed text
 * to a web form.
 */
namespace Vorhelm.Game;

/// <summary>One page of the rating prompt, with its yes and its no.</summary>
public sealed class Rating : Component
{
    private const string FeedbackField = "entry.123335727";

    public required Options options;
    public required Button noBttn;
    public required Button yesBttn;
    public InputField? feedbackInputField;
    public string userFeedback = "";

    public enum Options
    {
        close,
        prerating,
        rating,
        feedback,
    }

    private static string BASE_URL => Platform.Settings["feedbackFormUrl"];

    private static RatingPanel Panel => UIManager.Instance.RatingPanel;

    public void CloseRating() => Panel.Close();

    public void GotoStore()
    {
        OutsideLinks.OpenStoreListing();
        CloseRating();
    }

    public void SendRating()
    {
        // A page without an input field sends nothing. The post is not awaited, so the player
        // learns its outcome from the toast at the end of Post.
        if (feedbackInputField != null)
            Post(userFeedback = feedbackInputField.Value).Forget();
    }

    protected override void OnStarted()
    {
        noBttn.OnClick.Add(options == Options.prerating ? () => Panel.Open(Options.feedback) : CloseRating);
        yesBttn.OnClick.Add(
            options switch
            {
                Options.prerating => () => Panel.Open(Options.rating),
                Options.rating => Rate,
                _ => SendRating,
            }
        );
    }

    private static async Task Post(string text)
    {
        var reply = await Platform.Web.SendAsync(
            HttpMethod.Post,
            BASE_URL,
            new FormUrlEncodedContent([new(FeedbackField, text)])
        );
        if (reply.Succeeded)
            Log.Info("Form upload complete!");
        else
            Log.Warning(reply.Error);
        NativeToast.Short(LocalizeManager.Instance.GetStringSync(reply.Succeeded ? "rating.sent" : "rating.not_sent"));
    }

    private void Rate()
    {
        // Saved before the store opens, so the flag holds even if the player does not return.
        GameData.Instance.isRateUs = true;
        GameData.Instance.Save();
        GotoStore();
    }
}
