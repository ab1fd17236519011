/*
 * Launches one game, surveys its content once, and runs the checks whose names contain the filter
 * against that shared survey, counting their problems into the outcome.
 */
namespace Vorhelm.Playtest;

/// <summary>Runs every <see cref="IContentCheck"/>.</summary>
internal static class CheckVerb
{
    public static void Run(string filter, PlayOptions options, Outcome outcome)
    {
        using var game = new Playthrough(options);
        game.Launch();
        ContentSurvey? content = null;
        Runtime.Invoke(() => content = new ContentSurvey(game));

        var (checks, problems) = (0, 0);
        foreach (var check in Discovery.All<IContentCheck>())
        {
            var name = Discovery.NameOf(check, "Check");
            if (!name.Contains(filter))
                continue;

            checks++;
            // Problems may be lazy, so the check does its work inside this loop, and errors it
            // logs can only be looked for afterwards.
            outcome.Attempt(name, () => Runtime.Invoke(() =>
                {
                    foreach (var problem in check.Problems(content!).Distinct())
                    {
                        problems++;
                        outcome.Fail($"{name}: {problem}");
                    }

                    game.ThrowIfErrorsLogged();
                }));
        }

        // A filter that matches nothing fails, or a mistyped name would pass as a clean run.
        if (checks == 0)
            outcome.Fail($"No check is named like \"{filter}\".");
        outcome.Figures["checks"] = checks;
        outcome.Figures["objects"] = content!.All<SceneObject>().Count();
        outcome.Figures["problems"] = problems;
    }
}
