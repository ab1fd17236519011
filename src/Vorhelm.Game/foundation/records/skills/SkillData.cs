using System.Text.Json.Serialization;

namespace Vorhelm.Game;

/// <summary>The state of every skill by rarity and index, and the equipped ones.</summary>
public class SkillData : SwappableRecord<SkillData>
{
    [Positional]
    public List<SkillStatus> skill_basic = [];

    [Positional]
    public List<SkillStatus> skill_advance = [];

    [Positional]
    public List<SkillStatus> skill_super = [];

    [Positional]
    public List<SkillStatus> skill_boss = [];

    [Positional]
    public List<SkillSaveID?> currentSkill = [];

    private List<SkillSaveID?>? parked;
    private SkillLoan? loan;

    public SkillData()
        : this(SaveKey.SkillData) { }

    protected SkillData(SaveKey key)
        : base(key) { }

    [JsonInclude, JsonPropertyName("key"), JsonPropertyOrder(-2)]
    protected SaveKey StoredKey => key;

    public List<SkillStatus> StatusesOf(SkillRarityType type) =>
        type switch
        {
            SkillRarityType.Basic => skill_basic,
            SkillRarityType.Advance => skill_advance,
            SkillRarityType.Supper => skill_super,
            SkillRarityType.AdvanceBoss => skill_boss,
            _ => [],
        };

    /// <summary>Marks every equipped skill as used today. Boss skills have no daily use.</summary>
    public void SetCurrenSkillUsage()
    {
        if (currentSkill.Count == 0)
            return;

        foreach (var equipped in currentSkill)
        {
            if (equipped is { type: not SkillRarityType.AdvanceBoss })
                StatusesOf(equipped.type).ElementAtOrDefault(equipped.id)?.hasUsedToday = true;
        }

        Save();
    }

    public void ResetDailySkillUsage()
    {
        ResetListUsage(skill_basic);
        ResetListUsage(skill_advance);
        ResetListUsage(skill_super);
        Save();
    }

    public void ResetListUsage(List<SkillStatus>? skills) => skills?.ForEach(skill => skill.hasUsedToday = false);

    /// <summary>Names the slots that are saved in place of a dungeon's borrowed ones; null ends that.</summary>
    public void Park(List<SkillSaveID?>? ownSlots) => parked = ownSlots;

    /// <summary>
    /// While the opening chapter lends super skills, names the player's own slots and super skills, which are saved in
    /// their place whatever saves meanwhile; null ends that.
    /// </summary>
    public void Lend(SkillLoan? lent) => loan = lent;

    protected override string ToJson()
    {
        if (loan is { } lent)
            return Owned(lent);

        var inUse = currentSkill;
        currentSkill = parked ?? inUse;
        var json = base.ToJson();
        currentSkill = inUse;
        return json;
    }

    private string Owned(SkillLoan lent)
    {
        var (inUse, statuses) = (currentSkill, skill_super.ConvertAll(skill => skill.status));
        currentSkill = lent.OwnSlots;
        foreach (var (index, skill) in skill_super.Index())
            skill.status = lent.OwnSuperStatuses.ElementAtOrDefault(index);
        try
        {
            return base.ToJson();
        }
        finally
        {
            currentSkill = inUse;
            foreach (var (skill, status) in skill_super.Zip(statuses))
                skill.status = status;
        }
    }

    protected override void StateDomains(RecordDomain domain)
    {
        foreach (var type in Enum.GetValues<SkillRarityType>())
            domain.Each(
                StatusesOf(type),
                skill => domain.UpTo(ref skill.level, GachaSkillManager.TopSkillLevel),
                $"{ListNameOf(type)}"
            );
        domain.AtMost(currentSkill, SkillManager.EquippedSkillSlotCount);
        domain.Each(currentSkill, slot =>
        {
            if (slot is not null)
                domain.IndexOrNone(ref slot.id, StatusesOf(slot.type).Count);
        });
        RefillFromMarks();
    }

    // A slot whose skill named nothing takes back a skill that is still marked as equipped, so the loadout stays whole.
    private void RefillFromMarks()
    {
        var empty = currentSkill.Where(slot => slot is { id: < 0 }).ToList();
        if (empty.Count == 0)
            return;

        var slotted = currentSkill
            .OfType<SkillSaveID>()
            .Where(slot => slot.id >= 0)
            .Select(slot => (slot.type, slot.id));
        var marked = Enum.GetValues<SkillRarityType>()
            .SelectMany(type =>
                StatusesOf(type)
                    .Index()
                    .Where(skill => skill.Item.status == SkillLockStatus.Equip)
                    .Select(skill => (type, id: skill.Index))
            )
            .Except(slotted);
        foreach (var (slot, (type, id)) in empty.Zip(marked))
            (slot!.type, slot.id) = (type, id);
    }

    private static string ListNameOf(SkillRarityType type) =>
        type switch
        {
            SkillRarityType.Basic => nameof(skill_basic),
            SkillRarityType.Advance => nameof(skill_advance),
            SkillRarityType.Supper => nameof(skill_super),
            _ => nameof(skill_boss),
        };
}

/// <summary>What the opening chapter lends of the skills: the slots and the super skills' states that are the player's.</summary>
public sealed record SkillLoan(List<SkillSaveID?> OwnSlots, IReadOnlyList<SkillLockStatus> OwnSuperStatuses);

/// <summary>One skill.</summary>
public sealed class SkillStatus
{
    public bool hasUsedToday;
    public SkillLockStatus status;
    public int level;
}

/// <summary>Whether a skill is owned and equipped.</summary>
public enum SkillLockStatus
{
    Locked,
    Unlocked,
    Equip,
}

/// <summary>One skill slot: an index into the list of that rarity, or -1 when empty.</summary>
public sealed class SkillSaveID
{
    public int id = -1;
    public SkillRarityType type;
}

/// <summary>Which list a skill belongs to.</summary>
public enum SkillRarityType
{
    Basic,
    Advance,
    Supper,
    AdvanceBoss,
}
