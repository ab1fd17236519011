/*
 * Plays its parts by seeking each to its own local time. Append, Join and Insert place parts in
 * order of start and stretch Duration; Show does the playing, first sending back the parts that
 * lie ahead of the time, then advancing those whose start has come. WasReached and IsOver carry
 * each part's state from one Show to the next.
 */
namespace Vorhelm.Engine;

/// <summary>Tweens, pauses and calls on one time line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> items = [];
    private float lastAppendedAt;

    internal Sequence()
        : base(null, 0, Ease.Linear) { }

    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays beside what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        // With Duration 2, a pause of 0.5 leaves this at 2 and Duration at 2.5: a Join then starts
        // with the pause, an Append after it.
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action call) => InsertCallback(Duration, call);

    public Sequence InsertCallback(float at, Action call) => Insert(at, After(0, call));

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // Goes behind parts of equal start, so calls placed at one time run in the order of their
        // insertion.
        items.Insert(items.FindLastIndex(item => item.At <= at) + 1, new Item(at, tween));

        // An endless part plays for as long as the rest does.
        Duration = MathF.Max(
            Duration,
            at + (double.IsFinite(tween.TotalLength) ? (float)tween.TotalLength : tween.Duration)
        );
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        // Latest first, so that where parts share a value, the start of the earliest is written
        // last and stays.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.WasReached && item.Tween.Duration > 0)
                item.Tween.Seek(0);
            item.Tween.Rewind();
            item.WasReached = item.IsOver = false;
        }
    }

    private protected override void Begin() { }

    private protected override void Show(float progress)
    {
        var time = progress * Duration;

        // Going backwards, parts that are now ahead return to their start, latest first.
        for (var i = items.Count - 1; i >= 0 && items[i].At > time + Time.Tolerance; i--)
        {
            if (items[i].WasReached && items[i].Tween.Duration > 0)
                items[i].Tween.Seek(0);
            // Cleared so that a part passed again plays and raises its completion anew.
            items[i].WasReached = items[i].IsOver = false;
        }

        for (var i = 0; i < items.Count && items[i].At <= time + Time.Tolerance && !IsDone; i++)
        {
            var item = items[i];
            // At the end a finite part gets its whole length, so rounding in the time cannot stop
            // it short.
            var local =
                progress >= 1 && double.IsFinite(item.Tween.TotalLength) ? item.Tween.TotalLength : time - item.At;
            if (item.IsOver && local + Time.Tolerance >= item.Tween.TotalLength)
                continue;

            item.WasReached = true;
            item.IsOver = item.Tween.Seek(local);
            if (item.IsOver)
                item.Tween.RaiseCompleted();
        }
    }

    private sealed record Item(float At, Tween Tween)
    {
        public bool WasReached { get; set; }

        public bool IsOver { get; set; }
    }
}
