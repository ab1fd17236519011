/*
 * Runs each matching exhibit in a game of its own, takes its picture, and gathers each gallery's
 * pictures on contact sheets. A failed exhibit is recorded and the rest still run.
 */
namespace Vorhelm.Playtest;

/// <summary>Pictures the exhibits of every <see cref="IGallery"/> as GALLERY/NAME.png, with a contact sheet GALLERY.png.</summary>
internal static class GalleryVerb
{
    public static void Run(string filter, PlayOptions options, Outcome outcome)
    {
        var pictured = 0;
        foreach (var gallery in Discovery.All<IGallery>())
        {
            var section = Discovery.NameOf(gallery, "Gallery");
            List<string> pictures = [];
            // The filter is matched with case against "section/name"; an empty one matches
            // everything.
            foreach (var exhibit in gallery.Exhibits.Where(exhibit => $"{section}/{exhibit.Name}".Contains(filter)))
            {
                var file = $"{section}/{exhibit.Name}.png";
                // A fresh game for each exhibit, closed before the next starts, so no state
                // carries over.
                using var game = new Playthrough(options with { Window = true, DataFolder = null });
                var wasTaken = outcome.Attempt(file, () =>
                {
                    exhibit.Arrange(game);
                    game.Shot(file);
                    // Comes after the shot, so an exhibit that logged errors still leaves its
                    // picture to look at, though not on the sheet.
                    game.ThrowIfErrorsLogged();
                });
                if (wasTaken)
                    pictures.Add(Path.Combine(options.OutFolder, file));
            }

            pictured += pictures.Count;
            foreach (var sheet in ContactSheet.Write(pictures, Path.Combine(options.OutFolder, section)))
                Console.WriteLine(sheet);
        }

        // A filter that matches nothing fails rather than passing quietly, as does a run where
        // every exhibit failed.
        if (pictured == 0)
            outcome.Fail($"Nothing named like \"{filter}\" was pictured.");
        outcome.Figures["pictures"] = pictured;
    }
}
