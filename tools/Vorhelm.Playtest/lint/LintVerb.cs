namespace Vorhelm.Playtest;

/// <summary>
/// Plays every screen of the gallery without a window, running <see cref="LayoutLint"/> and <see cref="NoticeWatch"/>
/// four times a second on the way (so that toasts, banners and floating numbers are seen while they show, and when they
/// outlive their screen), and on the screen it arrives at in the smallest and the largest portrait window.
/// </summary>
internal static class LintVerb
{
    private const int FramesBetweenLooks = 15;
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (1080, 1920)];

    public static void Run(string filter, PlayOptions options, Outcome outcome)
    {
        var (screens, findings) = (0, 0);
        foreach (var gallery in Discovery.All<IGallery>())
        {
            var section = Discovery.NameOf(gallery, "Gallery");
            foreach (var exhibit in gallery.Exhibits.Where(exhibit => exhibit.ShowsScreens))
            {
                var name = $"{section}/{exhibit.Name}";
                if (!name.Contains(filter))
                    continue;

                screens++;
                HashSet<string> reported = [];
                var notices = new NoticeWatch();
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
                    if (!UiSystem.Current.Visible().IsEmpty)
                        Report(where, LayoutLint.Findings());
                }

                using var game = new Playthrough(options with { Window = false, DataFolder = null });
                game.AfterFrame = () =>
                {
                    var where = $"at {Screen.Pixels.X} x {Screen.Pixels.Y}, {game.FramesPlayed} frames in";
                    if (game.FramesPlayed % FramesBetweenLooks == 0)
                        Runtime.Invoke(() =>
                        {
                            Look(where);
                            Report(where, notices.Look());
                        });
                };
                outcome.Attempt(name, () =>
                {
                    exhibit.Arrange(game);
                    game.AfterFrame = null;
                    foreach (var (width, height) in Windows)
                    {
                        game.Resize(width, height);
                        Runtime.Invoke(() => Look($"at {width} x {height}"));
                    }

                    game.ThrowIfErrorsLogged();
                });
            }
        }

        if (screens == 0)
            outcome.Fail($"No screen of the gallery is named like \"{filter}\".");
        outcome.Figures["screens"] = screens;
        outcome.Figures["findings"] = findings;
    }
}
