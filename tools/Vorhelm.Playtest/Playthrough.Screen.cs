namespace Vorhelm.Playtest;

// Reading the screen and pressing on it. Everything goes through the engine's input and hit testing.
public sealed partial class Playthrough
{
    /// <summary>A player waits this long for a button to slide in or wake up before calling it missing.</summary>
    private const float ClickPatience = 3;

    private const float DragSeconds = 0.25f;

    /// <summary>A text on the screen contains a quoted word; an object of a bare word's name is active.</summary>
    public bool Shows(Word target) =>
        target.IsQuoted ? ShowsText(target) : SceneSearch.Named(target).Any(found => found.ActiveInHierarchy);

    /// <summary>A text that a script names in English shows also as its translation, in the language that the game shows.</summary>
    public bool ShowsText(string text)
    {
        var translated = Text.Translate(text);
        return UiProbe.Texts().Exists(shown => shown.Shown.Contains(text) || shown.Shown.Contains(translated));
    }

    public string DescribeScreen() =>
        $"\n  texts: {string.Join(" | ", UiProbe.Texts().Select(text => text.Shown.ReplaceLineEndings(" ")))}"
        + $"\n  pressable: {string.Join(" | ", UiProbe.Pressables().Select(Describe))}";

    public void Click(string name) => Click(new Word(name, IsQuoted: false));

    public void ClickText(string label) => Click(new Word(label, IsQuoted: true));

    public void Click(Word target) => Hold(target, 0);

    public void Click(SceneObject widget) =>
        PressAt(PointOf(all => all.Where(candidate => candidate.Widget.IsWithin(widget)), widget.Path), 0);

    public void Click(Component control) => Click(control.Owner);

    public void Hold(Word target, float seconds) => PressAt(PointOf(all => Matching(all, target), target), seconds);

    public void PressAt(Vector2 point, float seconds = 0)
    {
        Film();
        ReleaseStick();
        Input.MovePointer(point);
        Input.SetPointerDown(true);
        LastPressFrame = FramesPlayed;
        Step();
        Wait(seconds);
        Input.SetPointerDown(false);
        Step();
    }

    /// <summary>Drags from the middle of a widget by so many canvas units; y is up.</summary>
    public void Drag(string name, Vector2 by) => Drag(ActiveWidget(name).ScreenRect.Center, by);

    public void Drag(Vector2 start, Vector2 by)
    {
        ReleaseStick();
        Input.MovePointer(start);
        Input.SetPointerDown(true);
        for (var frame = 1; frame <= Frames(DragSeconds); frame++)
        {
            Step();
            Input.MovePointer(start + by * frame / Frames(DragSeconds));
        }

        Step();
        Input.SetPointerDown(false);
        Step();
    }

    /// <summary>Brings a widget to the middle of its list.</summary>
    public void ScrollTo(string name)
    {
        var item = ActiveWidget(name);
        (item.FindInParents<ScrollView>() ?? throw new PlaytestException($"{name} is in no list.")).CenterOn(item);
        Step();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Input.MovePointer(point);
        Input.Scroll(notches);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public void Press(Key key, float seconds = 0)
    {
        Input.SetKey(key, true);
        Step();
        Wait(seconds);
        Input.SetKey(key, false);
        Step();
    }

    private static string Describe(Pressable pressable) =>
        $"{pressable.Widget.Parent?.Name}/{pressable.Widget.Name}"
        + (pressable.Label == "" ? "" : $" \"{pressable.Label}\"");

    private static Widget ActiveWidget(string name) =>
        SceneSearch.Named(name).OfType<Widget>().FirstOrDefault(widget => widget.ActiveInHierarchy)
        ?? throw new PlaytestException($"No widget {name} is shown.");

    private static IEnumerable<Pressable> Matching(List<Pressable> all, Word target)
    {
        if (!target.IsQuoted)
            return all.Where(one => SceneSearch.IsNamed(one.Widget, target));
        string[] wordings = [target, Text.Translate(target)];
        return all.Where(one => wordings.Contains(one.Label))
            .Concat(all.Where(one => wordings.Any(wording => one.Label.Contains(wording))));
    }

    private Vector2 PointOf(Func<List<Pressable>, IEnumerable<Pressable>> choose, string description)
    {
        WaitUntil(
            () => choose(UiProbe.Pressables()).Any(),
            ClickPatience,
            () => $"{description} cannot be pressed.{DescribeScreen()}"
        );
        return choose(UiProbe.Pressables()).First().Point;
    }
}
