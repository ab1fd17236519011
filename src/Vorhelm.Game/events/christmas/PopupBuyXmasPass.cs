namespace Vorhelm.Game;

/// <summary>Sells the premium side of the Christmas pass, showing what it holds.</summary>
public sealed class PopupBuyXmasPass : Component
{
    private const float PopSeconds = 0.4f;
    private const float ItemBeat = 0.1f;
    private const float Tilt = 15;
    private const float SettleSeconds = 0.3f;

    public required Text txtTimeRemain;
    public SceneObject? holder;
    public List<Material?> lights = [];
    public Color baseColor = Color.White;
    public List<SceneObject> items = [];
    public bool isOpen;
    public float timeUpdateTimer;
    public required Button btnBuy;
    public required Button btnClose;
    public required Text txtPrice;

    public void Open()
    {
        if (isOpen)
            return;

        isOpen = true;
        SetActive(true);
        UpdateTimeRemain();
        if (holder is { } body)
        {
            body.LocalScale = Vector3.Zero;
            items.ForEach(item => item.LocalScale = Vector3.Zero);
            body.ScaleTo(1, PopSeconds)
                .SetEase(Ease.OutBack)
                .OnComplete(() =>
                {
                    TweenLightIntensity();
                    AnimateItems();
                });
        }
        else
        {
            TweenLightIntensity();
            AnimateItems();
        }

        txtPrice.Value = IAPManager.Instance.GetPriceString(IAPPack.xmas_pass_2025);
        UpdateButtonBuy();
    }

    public void Close()
    {
        if (!isOpen)
            return;

        isOpen = false;
        StopTweens();
        SetActive(false);
    }

    /// <summary>The store delivers the pass later, through its purchase handler.</summary>
    public void OnBtnBuyXmasPass() => IAPManager.Instance.Buy(IAPPack.xmas_pass_2025);

    public void UpdateTimeRemain() => txtTimeRemain.Value = XmasPassManager.Instance.GetTimeRemainingString();

    public void UpdateButtonBuy() =>
        btnBuy.SetActive(!MonthlyPassManager.Instance.IsPassActive(IAPPack.xmas_pass_2025));

    public void AnimateItems()
    {
        foreach (var (index, item) in items.Index())
        {
            var delay = index * ItemBeat;
            item.LocalScale = Vector3.Zero;
            item.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack).SetDelay(delay);
            item.LocalRotation = Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ,
                float.DegreesToRadians(Rng.Range(-Tilt, Tilt))
            );
            item.RotateLocalTo(Quaternion.Identity, SettleSeconds).SetEase(Ease.OutQuad).SetDelay(delay);
        }
    }

    public void TweenLightIntensity() => XmasLights.Pulse(lights, baseColor);

    protected override void OnCreated()
    {
        btnClose.OnClick.Add(Close);
        btnBuy.OnClick.Add(OnBtnBuyXmasPass);
        btnBuy.OnClick.Add(Close);
    }

    protected override void Tick()
    {
        if (Refresh.IsDue(ref timeUpdateTimer))
            UpdateTimeRemain();
    }

    protected override void OnDestroyed() => StopTweens();

    private void StopTweens()
    {
        XmasLights.Stop(lights);
        holder?.CancelTweens();
        items.ForEach(item => item.CancelTweens());
    }
}
