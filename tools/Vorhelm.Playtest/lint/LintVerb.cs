namespace Vorhelm.Playtest;

/// <summary>
/// Plays every screen of the gallery without a window, running <see cref="LayoutLint"/>, <see cref="NoticeWatch"/> and
/// <see cref="CarriedNotices"/> four times a second on the way, and <see cref="SteadyNotices"/> at every frame (so that a
/// notice that jumps from one frame to the next is seen; a screen whose notices move about is played in every window) (so that toasts, banners and floating numbers are seen
/// while they show, when they outlive their screen and when they are carried onto another), the last also at every
/// frame while a toast shows (so that one outliving its screen by a frame is seen), and on the screen it arrives
/// at in the smallest and the largest portrait window; and there once more in a wide window, for the texts at its edge
/// (<see cref="EdgeLint"/>), since the HUD stretches to it, and for the notices that stand for as long as what they tell
/// lasts, which every size of window must leave clear of what can be pressed.
/// </summary>
internal static class LintVerb
{
    private const int FramesBetweenLooks = 15;
    private const string English = "en";
    private const string KitSamples = "kit";
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (1080, 1920)];
    private static readonly (int Width, int Height) Wide = (1600, 900);

    public static void Run(string filter, Share share, PlayOptions options, Outcome outcome)
    {
        var (screens, findings, seen) = (0, 0, 0);
        foreach (var gallery in Discovery.All<IGallery>())
        {
            var section = Discovery.NameOf(gallery, "Gallery");
            foreach (var exhibit in gallery.Exhibits.Where(exhibit => exhibit.ShowsScreens))
            foreach (var size in exhibit.MovesNotices ? [Windows[0], Windows[1], Wide] : new[] { Windows[0] })
            {
                var name = $"{section}/{exhibit.Name}";
                if (!name.Contains(filter) || !share.Takes(seen++))
                    continue;

                screens++;
                HashSet<string> reported = [];
                var notices = new NoticeWatch();
                var carried = new CarriedNotices();
                var steady = new SteadyNotices();
                void Report(string where, IEnumerable<LayoutLint.Finding> found)
                {
                    foreach (var finding in found.Where(finding => reported.Add(finding.Key)))
                    {
                        findings++;
                        outcome.Fail($"{name} {where}: {finding.Message}");
                    }
                }

                void Look(string where)
                {
                    if (UiSystem.Current.Visible().IsEmpty)
                        return;
                    Report(where, NoticeLint.Findings());
                    Report(where, NoticesApart.Findings());
                    if (exhibit.FollowsNoticesOnly)
                        return;
                    Report(where, LayoutLint.Findings());
                    Report(where, EdgeLint.Findings());
                    Report(where, OverflowingTexts.Findings());
                    // The widget kit's samples are no screen of the game, and say what they show in English.
                    if (options.Language is { } language && language != English && section != KitSamples)
                        Report(where, UntranslatedTexts.Findings());
                }

                using var game = new Playthrough(options with { Window = false, DataFolder = null })
                {
                    WindowPixels = new(size.Width, size.Height),
                };
                game.AfterFrame = () =>
                {
                    var where = $"at {Screen.Pixels.X} x {Screen.Pixels.Y}, {game.FramesPlayed} frames in";
                    if (game.FramesPlayed % FramesBetweenLooks == 0)
                        Runtime.Invoke(() =>
                        {
                            Look(where);
                            Report(where, notices.Look());
                            Report(where, carried.Look());
                            Report(where, steady.Look());
                        });
                    else
                        Runtime.Invoke(() =>
                        {
                            Report(where, carried.Look(isLook: false));
                            Report(where, steady.Look(isLook: false));
                        });
                };
                outcome.Attempt(name, () =>
                {
                    exhibit.Arrange(game);
                    game.AfterFrame = null;
                    foreach (var (width, height) in exhibit.FollowsNoticesOnly ? [] : Windows)
                    {
                        game.Resize(width, height);
                        Runtime.Invoke(() =>
                        {
                            Look($"at {width} x {height}");
                            Report($"at {width} x {height}", WorldLabelLint.Findings());
                        });
                    }

                    if (!exhibit.FollowsNoticesOnly)
                        game.Resize(Wide.Width, Wide.Height);
                    Runtime.Invoke(() =>
                    {
                        Report($"at {Wide.Width} x {Wide.Height}", EdgeLint.Findings());
                        Report($"at {Wide.Width} x {Wide.Height}", NoticeLint.OfNoticesThatDoNotWait());
                    });

                    game.ThrowIfErrorsLogged();
                });
            }
        }

        if (seen == 0)
            outcome.Fail($"No screen of the gallery is named like \"{filter}\".");
        outcome.Figures["screens"] = screens;
        outcome.Figures["findings"] = findings;
    }

    /// <summary>The screens that one of several lint processes takes: every <see cref="Count"/>th, from the <see cref="Index"/>th.</summary>
    public readonly record struct Share(int Index, int Count)
    {
        public bool Takes(int screen) => screen % Count == Index;

        /// <summary>Reads "K/N", K counted from 1.</summary>
        public static Share Parse(string text)
        {
            var parts = text.Split('/');
            if (
                parts.Length != 2
                || !int.TryParse(parts[0], out var index)
                || !int.TryParse(parts[1], out var count)
                || count < 1
                || index < 1
                || index > count
            )
                throw new ArgumentException($"--share takes K/N with 1 <= K <= N, not \"{text}\".");

            return new Share(index - 1, count);
        }
    }
}
