namespace Vorhelm.Playtest;

/// <summary>What the prologue, or one mission, has cost the bot.</summary>
internal sealed class Leg(int mission, string name, int world)
{
    public const int Prologue = -1;

    public int Mission => mission;

    public string Name => name;

    public int World => world;

    /// <summary>Game minutes on the mission, without those spent in the seasonal events meanwhile.</summary>
    public float Minutes { get; set; }

    /// <summary>Game minutes spent in the seasonal events while the mission was the current one.</summary>
    public float EventMinutes { get; set; }

    public int Deaths { get; set; }

    /// <summary>As a share of the hero's maximum.</summary>
    public float LowestHealth { get; set; } = 1;

    /// <summary>How long the latest fight with a boss lasted.</summary>
    public float BossSeconds { get; set; }

    /// <summary>The hero's lowest health in that fight, as a share of its maximum.</summary>
    public float BossLowestHealth { get; set; } = 1;

    /// <summary>The share of its health that the hero lost in that fight.</summary>
    public float BossWounds { get; set; }
}
