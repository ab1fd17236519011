using System.Globalization;

namespace Vorhelm.Game;

/// <summary>One row of the raid's ranking: the place, the hero's portrait, the player's name and the score.</summary>
public sealed class RaidbossUserTag : Component
{
    public Image? frame;
    public Image? crown;
    public Image? icon;

    /// <summary>Marks the row of the player who is looking at the board.</summary>
    public SceneObject? marker;
    public Text? rankText;

    /// <summary>The name comes from other players through the server, so the layout draws it without markup.</summary>
    public Text? nameText;
    public Text? scoreText;

    public void Setup(
        int rank,
        string playerName,
        float score,
        Sprite? crownSprite,
        Sprite? frameSprite,
        int heroId,
        bool isMine
    )
    {
        if (rankText != null)
            rankText.Value = rank <= 0 ? LeaderBoardManager.Unranked : "#" + rank;
        if (nameText != null)
            nameText.Value = playerName;
        if (scoreText != null)
            scoreText.Value = score.ToString("N0", CultureInfo.InvariantCulture);
        if (frame != null && frameSprite != null)
            frame.Sprite = frameSprite;
        if (crown != null)
        {
            crown.SetActive(crownSprite != null);
            if (crownSprite != null)
                crown.Sprite = crownSprite;
        }

        if (icon != null)
            icon.Sprite = FunctionManager.Instance.GetHeroHDIcon(heroId);
        marker?.SetActive(isMine);
    }
}
