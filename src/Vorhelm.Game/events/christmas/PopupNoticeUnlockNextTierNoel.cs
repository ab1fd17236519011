namespace Vorhelm.Game;

/// <summary>Sells the next milestone of the Christmas pass for premium currency.</summary>
public sealed class PopupNoticeUnlockNextTierNoel : Component
{
    private const float PopSeconds = 0.4f;
    private const float ToastSeconds = 1;

    public required SceneObject holder;
    public required Button btnNo;
    public required Button btnUnlock;
    public UiXmasPassPanel? uiXmasPassPanel;
    public int valueUnlock = 100;
    public required Text textValueUnlock;

    private static float Crystals => CurrencyManager.Instance.GetCurrency((int)CurrencyType.Crystal).num;

    public void Open()
    {
        SetActive(true);
        textValueUnlock.Value = valueUnlock.ToString(System.Globalization.CultureInfo.InvariantCulture);
        textValueUnlock.Color = Crystals >= valueUnlock ? Color.White : new Color(1, 0, 0);
        PlayPopAnimation();
    }

    public void Close() => SetActive(false);

    public void OnNoClick() => Close();

    public void OnUnlockClick()
    {
        if (Crystals >= valueUnlock)
        {
            CurrencyManager.Instance.SubCurrency((int)CurrencyType.Crystal, valueUnlock);
            uiXmasPassPanel!.OnUnlockNextMilestoneClickFromPopup();
            Close();
            return;
        }

        Log.Warning("[PopupNoticeUnlockNextTierNoel] Not enough Crystal to unlock!");
        UIManager.Instance.announcementPopup.ShowAnnouncement("Not enough Vorhelmium!", ToastSeconds);
    }

    public void PlayPopAnimation()
    {
        holder.CancelTweens();
        holder.LocalScale = Vector3.Zero;
        holder.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack).InRealTime();
    }

    protected override void OnCreated()
    {
        uiXmasPassPanel = UIManager.Instance.uiXmasPassPanel;
        btnNo.OnClick.Add(OnNoClick);
        btnUnlock.OnClick.Add(OnUnlockClick);
    }
}
