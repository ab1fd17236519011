namespace Vorhelm.Game;

/// <summary>
/// A notice dot that several features light. Each says only whether it has something waiting; the dot shows while any of
/// them has, so that one going quiet does not put out what another still holds.
/// </summary>
public sealed class SharedNotice<TSource>
    where TSource : struct, Enum
{
    private readonly HashSet<TSource> waiting = [];

    public bool IsLit => waiting.Count > 0;

    public bool Holds(TSource source) => waiting.Contains(source);

    public void Set(TSource source, bool isWaiting, SceneObject dot)
    {
        if (isWaiting)
            waiting.Add(source);
        else
            waiting.Remove(source);
        dot.SetActive(IsLit);
    }
}

/// <summary>What the HUD's shop button can be waiting with.</summary>
public enum ShopNoticeSource
{
    /// <summary>Free draws or tickets of the gacha.</summary>
    Gacha,

    /// <summary>A new offer.</summary>
    Offers,

    /// <summary>A free or ad-paid gift of the daily market.</summary>
    DailyMarket,
}
