/*
 * Shows a zone's pack unless its product is already recorded as bought. Open runs one sequence
 * that fades the panel in, grows the pack, starts the glow and only later reveals the close
 * button. Close ends that sequence, stops the glow, sends a copy of objPack to targetPos and then
 * lets PausingOffer settle the pause.
 */
namespace Vorhelm.Game;

/// <summary>Offers the bounty of a zone. When it closes, the pack flies to the shop, where it stays on sale.</summary>
public sealed class UIPopupPackZone : PausingOffer
{
    private const float ClosePopTime = 0.3f;
    private const float FlightTime = 0.35f;
    private const float FlightPunch = 0.35f;
    private const float TargetSwell = 1.4f / 1.2f;
    /// <summary>
    /// Used twice in a row, once for the swell and once for the way back, so the target is at scale
    /// 1 again 0.4 seconds after the landing.
    /// </summary>
    private const float TargetSwellTime = 0.2f;

    public required SceneObject holderPack;
    public required Button btnClose;
    public required SceneObject glowVfx;
    public required ItemBuyPack pack;

    /// <summary>The template of the picture that flies to <see cref="targetPos"/>.</summary>
    public required SceneObject objPack;
    public required SceneObject targetPos;
    public float _fadeDuration = 0.3f;
    public float _scaleDuration = 0.4f;
    public float _glowRotateDuration = 8;
    public float _btnCloseDelay = 1.75f;

    private Tween? _showSequence;

    public override void Open()
    {
        // Only a record marked as bought stops the popup. A product without a record still opens
        // it.
        if (IAPManager.Instance.GetIapInfo(pack.productId) is { isBuy: true })
        {
            Close();
            return;
        }

        base.Open();
        pack.UpdatePackUI();
        PlayShowAnimation();
    }

    public override void Close()
    {
        // The sequence goes first because SpinGlow is one of its steps. The endless spin which
        // that step starts is then stopped by the next line.
        _showSequence?.Cancel(complete: true);
        glowVfx.CancelTweens();
        FlyToTarget();
        base.Close();
    }

    protected override void OnStarted() => btnClose.OnClick.Add(Close);

    private void PlayShowAnimation()
    {
        // An earlier run must end before the start values are set, or its completion would
        // overwrite them.
        _showSequence?.Cancel(complete: true);
        Get<Group>().Alpha = 0;
        holderPack.LocalScale = btnClose.Owner.LocalScale = Vector3.Zero;
        glowVfx.SetActive(false);
        btnClose.SetActive(false);
        // With the default durations the close button appears after 0.3 + 0.4 + 1.75 = 2.45
        // seconds and has its full size 0.3 seconds later.
        _showSequence = Tween
            .Sequence()
            .Append(Get<Group>().FadeTo(1, _fadeDuration).SetEase(Ease.OutQuad))
            .Append(holderPack.ScaleTo(1, _scaleDuration).SetEase(Ease.OutBack))
            .AppendCallback(SpinGlow)
            .AppendInterval(_btnCloseDelay)
            .AppendCallback(() => btnClose.SetActive(true))
            .Append(btnClose.Owner.ScaleTo(1, ClosePopTime).SetEase(Ease.OutBack));
    }

    private void SpinGlow()
    {
        glowVfx.SetActive(true);
        glowVfx.CancelTweens();
        // The tween loops until it is cancelled. Tying it to glowVfx lets CancelTweens on that
        // object find it.
        Tween
            .Value(0, 360, _glowRotateDuration, angle => glowVfx.LocalEuler = new Vector3(0, 0, angle))
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Forever)
            .SetTarget(glowVfx);
    }

    private void FlyToTarget()
    {
        // The copy hangs under the popup's parent, so closing the popup does not hide it in
        // mid-flight. It destroys itself on arrival.
        var flying = objPack.Copy(Owner.Parent!);
        flying.SetActive(true);
        flying.Position = pack.Position;
        flying.Children[0].PunchScale(new Vector3(FlightPunch), FlightTime, vibrato: 1, elasticity: 0.4f);
        flying.ScaleTo(0, FlightTime).SetEase(Ease.InQuad);
        flying
            .MoveTo(targetPos.Position, FlightTime)
            .SetEase(Ease.InCubic)
            .OnComplete(() =>
            {
                targetPos.ScaleTo(TargetSwell, TargetSwellTime).SetEase(Ease.OutBack);
                targetPos.ScaleTo(1, TargetSwellTime).SetDelay(TargetSwellTime).SetEase(Ease.InQuad);
                flying.Destroy();
            });
    }
}
