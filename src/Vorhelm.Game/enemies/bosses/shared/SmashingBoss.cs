namespace Vorhelm.Game;

/// <summary>A boss that pounds the ground three times, each shock reaching farther than the last.</summary>
public abstract class SmashingBoss() : ZoneBoss(period: 10)
{
    public const int SmashCount = 3;

    private const float RadiusStep = 5;

    private static readonly Jolt Pound = new(2, 0.25f);

    /// <summary>The index of the next smash.</summary>
    public int currentSkill;

    /// <summary>An effect for each smash. A smash without one does nothing.</summary>
    public List<ParticleEffect> skill = [];

    /// <summary>For each smash, the one of its <see cref="ClipCues"/> that announces it.</summary>
    public List<int> smashCues = [];

    public static float RadiusOf(int smash) => RadiusStep * (smash + 1);

    public void AnnounceSmash() => Get<ClipCues>().Cue(smashCues[currentSkill]);

    public void HandleSmashSkill()
    {
        Pound.Play();
        if (currentSkill < skill.Count)
        {
            skill[currentSkill].Restart();
            AOEDamage(RadiusOf(currentSkill));
        }
        currentSkill = (currentSkill + 1) % SmashCount;
    }
}
