namespace Vorhelm.Game;

// The hero's name runs across the picture in an endless band.
public partial class UiPanelFreeSkin
{
    /// <summary>The pieces of the band, each a text.</summary>
    public required List<Widget> images;
    public float speed = 50;
    public Vector2 startPos;
    public Vector2 direction = new(1, 0.42f);

    /// <summary>Where a piece leaves the picture and goes back to the rear.</summary>
    public required Widget tagPos;
    public float distanceBetweenImages = 20;
    public bool isStartScroll;

    /// <summary>The rearmost piece.</summary>
    public required Widget imageBegin;

    private Vector2 Spacing => Vector2.Normalize(direction) * distanceBetweenImages;

    public void InitImages()
    {
        imageBegin = images[0];
        var place = startPos;
        foreach (var piece in images)
        {
            piece.AnchoredPosition = place;
            piece.SetActive(true);
            distanceBetweenImages = piece.Size.Length();
            place += Spacing;
        }

        isStartScroll = true;
    }

    public void ScrollImages()
    {
        foreach (var piece in images)
            piece.AnchoredPosition += direction * speed * Time.Delta;

        foreach (var piece in images)
        {
            if (piece.AnchoredPosition.X <= tagPos.AnchoredPosition.X + imageBegin.Width / 2)
                continue;

            piece.AnchoredPosition = imageBegin.AnchoredPosition - Spacing;
            imageBegin = piece;
        }
    }

    protected override void OnCreated() => startPos = images[0].AnchoredPosition;

    protected override void Tick()
    {
        if (isStartScroll)
            ScrollImages();
    }
}
