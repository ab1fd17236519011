/*
 * Dissolves the cage in one second while the captive's crying emote shrinks away and a smile pops
 * up in its place.
 */
namespace Vorhelm.Game;

/// <summary>The cage of thorns around a captive.</summary>
public class ThornPrison : Component
{
    private const float SmileSeconds = 2;

    public required MeshRenderer _meshrender;
    public required SceneObject fx;
    public required SceneObject cryEmote;
    public required SceneObject smileEmote;
    public Vector3 defaultScale = new(1.5f);

    public void ClearThornPrison()
    {
        UnlockShow.Dissolve(_meshrender.Material, 1).OnComplete(() => fx.SetActive(false));
        // The smile is set to zero before it is shown, so it grows from nothing instead of
        // flashing up at full size.
        smileEmote.LocalScale = Vector3.Zero;
        smileEmote.SetActive(true);
        smileEmote.ScaleTo(defaultScale, 0.5f).SetEase(Ease.OutBack);
        cryEmote.ScaleTo(0, 0.25f).SetEase(Ease.OutBack);
        FunctionManager.Instance.DelayFunction(SmileSeconds, () => smileEmote.SetActive(false));
    }
}
