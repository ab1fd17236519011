/*
 * Reads a mission entry, checks it and resolves what it points at in the map, so that a wrong key,
 * place or reward fails while the scene is being built. MainLine and SideChain create the plans,
 * and MissionMarkers turns them into components. Whether a plan is a side mission affects only its
 * pay: the share of income and the kinds of reward allowed. Values that depend on the mission's
 * kind are left in Values for the reader to convert.
 */
namespace Vorhelm.Content;

/// <summary>One entry of assets/missions/main.json or side.json. Its own values read as <c>plan["count"].Whole</c>.</summary>
public sealed class MissionPlan
{
    /// <summary>
    /// Shares of the level's income paid as coin: an income of 1000 gives 100 on the main line and
    /// 150 for a side mission.
    /// </summary>
    private const float MainIncomeShare = 0.1f;
    private const float SideIncomeShare = 0.15f;
    private const int KillsOfExp = 3;

    private readonly bool isSide;

    /// <summary>
    /// A new key for mission files has to be added to the list here before an entry may use it.
    /// </summary>
    private MissionPlan(int world, DataNode values, bool isSide = false)
    {
        this.isSide = isSide;
        values.AllowOnly(
            "id",
            "name",
            "kind",
            "at",
            "pan",
            "level",
            "rewards",
            "count",
            "to",
            "enemy",
            "stat",
            "feature",
            "currency",
            "gem",
            "index",
            "object",
            "arrive"
        );
        (World, Values, Kind) = (world, values, values["kind"].Choice<MissionType>());
        // Comes after World and Values are set, since Locate reads both. A place that is named but
        // not found throws, while a missing "at" leaves null.
        Target = values.Find("at") is { } place ? Locate(place) : null;
    }

    /// <summary>
    /// On the main line this is the position of the entry's list in main.json, counted from 0; a
    /// side chain is told its world.
    /// </summary>
    public int World { get; }

    public DataNode Values { get; }

    public MissionType Kind { get; }

    /// <summary>The thing of the map that the guidance points at.</summary>
    public Placement? Target { get; }

    /// <summary>The target of a kind that takes its goal from it.</summary>
    public Placement Thing => Target ?? throw Values.Error("\"at\" is missing");

    public DataNode this[string key] => Values[key];

    /// <summary>The whole line, in the order of play.</summary>
    public static List<MissionPlan> MainLine() =>
        [
            .. DataNode
                .Load("missions/main.json")
                .Items.SelectMany((world, id) => world.Items.Select(entry => new MissionPlan(id, entry))),
        ];

    public static IEnumerable<MissionPlan> SideChain(int world, IEnumerable<DataNode> entries) =>
        entries.Select(entry => new MissionPlan(world, entry, isSide: true));

    /// <summary>Coin and experience by its level (docs/balance.md), unless it lists other amounts, and whatever else it lists.</summary>
    public List<MissionReward> Rewards()
    {
        var curve = LevelCurve.At(this["level"].Whole);
        // Keeps the order of insertion, so coin comes first, then experience, then whatever else
        // the entry lists.
        var amounts = new OrderedDictionary<MissionRewardType, float>
        {
            [MissionRewardType.Coin] = MathF.Round(curve.Income * (isSide ? SideIncomeShare : MainIncomeShare)),
            [MissionRewardType.Exp] = curve.Exp * KillsOfExp,
        };
        foreach (var (name, amount) in Values.Find("rewards")?.Members ?? new Dictionary<string, DataNode>())
        {
            // Names must match the enum's spelling, capitals included.
            if (!Enum.TryParse<MissionRewardType>(name, out var type) || !CanPay(type))
                throw amount.Error($"this mission cannot pay \"{name}\"");
            // Replaces the computed amount and does not add to it. Listing "Coin": 0 therefore
            // removes the coin, because amounts of zero are filtered out below.
            amounts[type] = amount.Number;
        }

        return
        [
            .. amounts.Where(reward => reward.Value > 0).Select(reward => new MissionReward(reward.Key, reward.Value)),
        ];
    }

    /// <summary>
    /// Compares by position in the enum: everything up to GachaTicket can be paid, so inserting a
    /// member before it makes that payable too. Character skins are for side missions only.
    /// </summary>
    private bool CanPay(MissionRewardType type) =>
        type <= MissionRewardType.GachaTicket || (isSide && type == MissionRewardType.SkinCharacter);

    /// <summary>
    /// Takes the first thing that fits both name and details. If an area has several packs, "enemy"
    /// decides between them, and without it the first one wins.
    /// </summary>
    private Placement Locate(DataNode place) =>
        MapPlan.World(World).Things.Find(thing => IsNamed(thing, place.Text) && Agrees(thing))
        ?? throw place.Error($"world {World} has no such \"{place.Text}\"");

    /// <summary>
    /// A place reads as area and kind, such as "north/lair". Pay spots use their own name in place
    /// of the kind, as in "north/pay_forge", so that several in one area can be told apart.
    /// </summary>
    private static bool IsNamed(Placement thing, string place) =>
        place == $"{thing.Area.Name}/{(thing.Kind == "paySpot" ? $"pay_{thing.Name}" : thing.Kind)}";

    /// <summary>Tells apart the packs or the gates of one area.</summary>
    private bool Agrees(Placement thing) =>
        (Values.Find("enemy") is not { } enemy || thing["enemy"].Text == enemy.Text)
        && (Values.Find("index") is not { } index || thing["index"].Whole == index.Whole);
}
