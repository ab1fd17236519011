/*
 * Shows one mail with its text and rewards, and lets the player claim it. InitMailContent has to
 * run before Open, because Open and Claim work on the mail it stores.
 */
namespace Vorhelm.Game;

/// <summary>One mail, opened.</summary>
public sealed class UiPopupContentMail : UIPanel
{
    public required Text txtTitle;
    public required Text txtContent;
    public required SceneObject rewardHolder;
    public required ItemRwMail rewardTemplate;
    public required Button btnClaim;

    private MailDataInfoMarlo shown = new();

    public void InitMailContent(MailDataInfoMarlo mail)
    {
        shown = mail;
        var rewards = MailManager.TryReadRewards(mail);
        txtTitle.Value = mail.Title;
        // GetContent throws on content that cannot be read, so it is called only once the rewards
        // of the same mail have been read.
        txtContent.Value = rewards is null
            ? LocalizeManager.Instance.GetStringSync("mail.unreadable")
            : mail.GetContent();
        rewardHolder.DestroyChildren();
        foreach (var reward in rewards ?? [])
            rewardHolder.AddChild(rewardTemplate.Owner.Copy()).Get<ItemRwMail>().InitItemRwMail(reward);
    }

    public override void Open()
    {
        base.Open();
        btnClaim.SetActive(shown.Status == MailDataInfoMarlo.Unclaimed);
    }

    public void Claim()
    {
        // The claim is passed on by id and the popup closes at once, without looking at the
        // outcome.
        MailManager.Instance.ClaimReward(shown.Id);
        Close();
    }

    protected override void OnStarted() => btnClaim.OnClick.Add(Claim);
}
