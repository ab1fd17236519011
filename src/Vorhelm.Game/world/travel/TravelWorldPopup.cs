namespace Vorhelm.Game;

/// <summary>Picks the world to travel to, from a list that climbs from the first at its foot to the last.</summary>
public class TravelWorldPopup : UIPanel
{
    private const float ScrollSeconds = 0.3f;

    /// <summary>How far from the top the list is scrolled in each world but the last.</summary>
    private static readonly float[] ScrollOffsets = [800, 400, 0];

    public required Button closeBttn;
    public required ScrollView scrollRect;

    /// <summary>By world.</summary>
    public required MapSelect[] mapSelects;

    public override void Open()
    {
        base.Open();
        InitPopup(true);
    }

    public void InitPopup(bool canTravel)
    {
        MinimapController.Instance.Close();
        foreach (var entry in mapSelects)
        {
            entry.Refresh();
            entry.canTravel = canTravel;
        }

        ((Widget)Owner).RebuildLayout();
        var world = SettingData.Instance.lastWorldMap;
        if (world < ScrollOffsets.Length)
            ScrollTo(ScrollOffsets[world], scrollRect.Content.Rect.Height, scrollRect.Viewport.Rect.Height);
    }

    public void ScrollTo(float pixelOffsetFromTop, float contentHeight, float viewportHeight)
    {
        var travel = contentHeight - viewportHeight;
        if (travel > 0)
            StartRoutine(Scroll(1 - Maths.Clamp01(pixelOffsetFromTop / travel)));
    }

    protected override void OnCreated() => closeBttn.OnClick.Add(Close);

    private IEnumerator<Wait> Scroll(float target)
    {
        var start = scrollRect.VerticalPosition;
        for (var elapsed = 0f; elapsed < ScrollSeconds; elapsed += Time.Delta)
        {
            var share = elapsed / ScrollSeconds;
            scrollRect.VerticalPosition = Maths.Lerp(start, target, share * share * (3 - 2 * share));
            yield return Wait.Frame;
        }
        scrollRect.VerticalPosition = target;
    }
}
