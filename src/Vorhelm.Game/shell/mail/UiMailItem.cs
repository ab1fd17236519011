namespace Vorhelm.Game;

/// <summary>A row of the mailbox: the title, the first rewards, and the claim button or the claimed state.</summary>
public sealed class UiMailItem : Component
{
    public required Text txtTitle;
    public required Button btnClaim;

    /// <summary>The reward cells, and last the marker for more.</summary>
    public required List<SceneObject> listRewardPreview;
    public required SceneObject txtClaimed;
    public required SceneObject layerClaimed;

    private List<RewardItemInmail> rewards = [];
    private MailDataInfoMarlo mailReward = new();

    private bool IsClaimed => mailReward.Status == MailDataInfoMarlo.Claimed;

    /// <summary>False when the mail's rewards cannot be read; the row then shows none.</summary>
    public bool InitMailItem(MailDataInfoMarlo mail)
    {
        var read = MailManager.TryReadRewards(mail);
        (mailReward, rewards) = (mail, read ?? []);
        txtTitle.Value = mail.Title;
        return read != null;
    }

    public void UpdateUI()
    {
        txtClaimed.SetActive(IsClaimed);
        layerClaimed.SetActive(IsClaimed);
        btnClaim.SetActive(!IsClaimed);
        ShowRewardPreview();
    }

    public void ShowRewardPreview()
    {
        foreach (var (index, cell) in listRewardPreview.Index())
        {
            cell.SetActive(index < rewards.Count);
            if (cell.ActiveSelf && index < listRewardPreview.Count - 1)
                cell.Get<ItemRwMail>().InitItemRwMail(rewards[index]);
        }
    }

    public void OpenInfoMail()
    {
        if (!IsClaimed)
            UIManager.Instance.uiPanelMail.ShowMailInfoPopup(mailReward);
    }

    protected override void OnStarted()
    {
        btnClaim.OnClick.Add(() => MailManager.Instance.ClaimReward(mailReward.Id));
        Get<Button>().OnClick.Add(OpenInfoMail);
    }
}
