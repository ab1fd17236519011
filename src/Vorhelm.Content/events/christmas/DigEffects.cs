namespace Vorhelm.Content;

/// <summary>What a dig throws up: a burst of ice, a flying shard and the word of a special dig.</summary>
internal static class DigEffects
{
    private const int Shards = 8;

    /// <summary>Splinters of ice that fly out of the dug cell and give the burst back to its pool.</summary>
    public static ReturnToPool DigBurst(Kit kit)
    {
        var burst = kit.Stack().Sized(10).At(Align.Center).Named("DigBurst");
        for (int i = 0; i < Shards; i++)
        {
            var look = i % 2 == 0 ? "christmas/shard" : "snowflake";
            burst.With(kit.Icon(Icons.Of(look), i % 2 == 0 ? 46 : 34).At(Align.Center).Turned(i * 45));
        }

        var sparkles = burst.Add(new SparkleBurst { radius = 110, seconds = 0.45f });
        return burst.Add(new ReturnToPool { burst = sparkles });
    }

    /// <summary>The shard that a special dig sends to the cells it also breaks.</summary>
    public static Box Shard(Kit kit) =>
        kit.Stack(kit.Glow(Theme.Blue, 150), kit.Icon(Icons.Of("christmas/shard"), 80).At(Align.Center))
            .Sized(80)
            .At(Align.Center)
            .Named("CritShard")
            .Inactive();

    public static FloatingTextV FloatingWord(Kit kit)
    {
        var word = kit.Label("", 72).Sized(520, 100).At(Align.Center).Named("FloatingWord");
        word.Outline = Theme.HeavyOutline;
        word.Owner.LocalScale = Vector3.Zero;
        return word.Add(new FloatingTextV { Text = word });
    }
}
