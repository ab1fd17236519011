namespace Vorhelm.Game;

/// <summary>A button's red dot, green dot and extra marker, any of which may be absent.</summary>
public sealed class ActiveNotice : Component
{
    private const float ExtraScaleBesideDot = 0.2f;
    private const float ExtraScale = 0.8f;

    public SceneObject? notice;
    public SceneObject? notice_green;
    public SceneObject? notice_extra;

    public void ShowNotice(bool state)
    {
        notice?.SetActive(state);
        notice_extra?.LocalScale = new Vector3(state ? ExtraScaleBesideDot : ExtraScale);
    }

    public void ShowNoticeGreen(bool state) => notice_green?.SetActive(state);

    public void ShowNoticeExtra(bool state) => notice_extra?.SetActive(state);
}
