namespace Vorhelm.Engine;

/// <summary>Eases overlapping agents apart.</summary>
internal sealed class Crowd
{
    private const float CellSize = 2;

    /// <summary>The share of an overlap that is undone in a second.</summary>
    private const float Firmness = 20;

    /// <summary>An agent that stands gives way less than one that walks, so those in reach of the hero stay there.</summary>
    private const float StandingWeight = 8;

    private readonly SpatialHash<NavAgent> hash = new(CellSize);
    private readonly List<(NavAgent Agent, CellSpan Cell)> members = [];
    private readonly List<NavAgent> near = [];

    public void Separate(List<NavAgent> agents, float delta)
    {
        // Each pair is seen once, by the later of the two, which looks among those already entered.
        var widest = 0f;
        foreach (var agent in agents)
        {
            if (!agent.IsInCrowd)
                continue;
            var reach = new Vector3(agent.Radius + widest);
            near.Clear();
            hash.Gather(hash.SpanOf(agent.Seat - reach, agent.Seat + reach), near);
            foreach (var other in near)
                Part(agent, other);

            var cell = hash.SpanOf(agent.Seat, agent.Seat);
            hash.Add(agent, cell);
            members.Add((agent, cell));
            widest = MathF.Max(widest, agent.Radius);
        }

        for (var i = members.Count - 1; i >= 0; i--)
        {
            var (agent, cell) = members[i];
            hash.Remove(agent, cell);
            if (agent.Pressure != Vector3.Zero)
                agent.Shove(agent.Pressure * MathF.Min(Firmness * delta, 1));
            agent.Pressure = Vector3.Zero;
        }
        members.Clear();
    }

    private void Part(NavAgent agent, NavAgent other)
    {
        const float Slack = 0.02f;
        const float Sidestep = 0.3f;
        var apart = (agent.Seat - other.Seat) with { Y = 0 };
        var distance = apart.Length();
        var overlap = agent.Radius + other.Radius - distance;
        if (overlap <= Slack)
            return;

        // Two on one spot part in a direction of their own; a slant lets two that meet head-on slip past.
        var away = distance > 0 ? apart / distance : new Vector3(MathF.Cos(members.Count), 0, MathF.Sin(members.Count));
        if (agent.HasPath || other.HasPath)
            away += new Vector3(away.Z, 0, -away.X) * Sidestep;
        var share = Weight(other) / (Weight(agent) + Weight(other));
        agent.Pressure += away * (overlap * share);
        other.Pressure -= away * (overlap * (1 - share));
    }

    private static float Weight(NavAgent agent) =>
        agent.Radius * agent.Radius * (agent.HasPath && !agent.IsStopped ? 1 : StandingWeight);
}
