namespace Vorhelm.Content;

/// <summary>What exists before the first scene and outlives every other: clocks, accounts, toasts, the error notice.</summary>
public static class LastingShell
{
    // The order of the canvases that lie above all of a scene's own.
    public const int LoadingOrder = 10_000;
    public const int NoticeOrder = 10_100;
    public const int ToastOrder = 10_200;

    public static void Build()
    {
        var kit = new Kit();
        Add(new FirebaseManager());
        Add(new WorldTimeAPI());
        Add(new Timer());
        Add(new GameServiceManager());
        Add(new OneSignalManager { AppID = Platform.Settings["pushAppId"] });
        Add(new PushNotificationManager());
        Add(new AgePlayTimeManager());
        Add(StoreCatalogue.Manager());
        Scenes.Add(StorePopups.PaymentSheet(kit));
        Scenes.Add(BootNotices.LoadingError(kit));
        Scenes.Add(UnsavedProgress(kit));
        Scenes.Add(Toasts(kit));
        Templates.Register(LoadingScene.TemplatePath, () => LoadingOverlay(kit));
    }

    private static void Add(Component manager) => Scenes.Add(new SceneObject(manager.GetType().Name).With(manager));

    private static Widget Toasts(Kit kit)
    {
        var plate = kit.Plate(kit.Paragraph("", Theme.SmallText).Tinted(Theme.Muted).As(out var message))
            .Padded(24, 10)
            .Width(640)
            .At(Align.Bottom, 0, 12)
            .Named("Toast")
            .Fading(out var bubble)
            .Inactive();
        bubble.BlocksInput = false;
        return Canvas.OnScreen("Toasts", ToastOrder).With(plate, new ToastView { bubble = bubble, message = message });
    }

    // Over the HUD and the screens but under the notices of a start-up that cannot go on, and standing clear of both;
    // low, where it hides neither the hero nor the counters, and no wider than the room between the HUD's columns, so
    // that it keeps clear of their buttons on either side.
    private const float UnsavedWidth = 600;

    private static Widget UnsavedProgress(Kit kit)
    {
        var detail = PathText(kit).As(out var folder);
        var plate = kit.Plate(
                kit.Row(
                    kit.Icon("warning", 64),
                    kit.Label("Your progress is not being saved", Theme.BodyText).Tinted(Theme.Gold).Named("Title")
                ),
                kit.Paragraph("", Theme.SmallText).As(out var reason),
                detail
            )
            .Width(UnsavedWidth)
            .At(Align.Bottom, 0, 420)
            .Named("Unsaved progress")
            .Inactive();
        plate.Get<Image>().BlocksInput = false;
        plate.Add(new StandClear { fades = plate.Add(new Group { BlocksInput = false }) });
        return Canvas
            .OnScreen("UnsavedProgress", NoticeOrder - 1)
            .With(
                plate,
                new UnsavedProgressNotice
                {
                    notice = plate.Owner,
                    reason = reason,
                    detail = folder,
                },
                StartedAfresh(kit, out var afresh),
                afresh
            );
    }

    // Where the unsaved progress stands, and beside it when both show. Each kind of what became of the saves has a
    // part of its own, shown only when it has saves to list, so that the player sees which save met which: what was
    // lost first, then what was kept.
    private static ColumnLayout StartedAfresh(Kit kit, out StartedAfreshNotice notice)
    {
        var afresh = Part(kit, "Started afresh part", StartedAfreshNotice.ItWasKept);
        var cameBack = Part(kit, "Came back part", StartedAfreshNotice.CameBackWhole);
        var mended = Part(kit, "Mended part", StartedAfreshNotice.MendedTold);
        var writtenAgain = Part(kit, "Written again part", StartedAfreshNotice.WrittenAgainTold);
        var plate = kit.Plate(
                kit.Row(
                    kit.Icon("warning", 64),
                    kit.Label(StartedAfreshNotice.WrittenAgainTitle, Theme.BodyText)
                        .Tinted(Theme.Gold)
                        .Named("Title")
                        .As(out var heading)
                ),
                afresh.Column,
                cameBack.Column,
                mended.Column,
                writtenAgain.Column
            )
            .Gap(14)
            .Width(UnsavedWidth)
            .At(Align.Bottom, 0, 420)
            .Named("Started afresh")
            .Inactive();
        plate.Get<Image>().BlocksInput = false;
        plate.Add(new StandClear { fades = plate.Add(new Group { BlocksInput = false }) });
        notice = new StartedAfreshNotice
        {
            notice = plate.Owner,
            heading = heading,
            afresh = afresh.Part,
            cameBack = cameBack.Part,
            writtenAgain = writtenAgain.Part,
            mended = mended.Part,
        };
        return plate;
    }

    private static (ColumnLayout Column, StartedAfreshNotice.Part Part) Part(Kit kit, string name, string told)
    {
        var column = kit.Column(kit.Paragraph(told, Theme.SmallText).As(out var what), PathText(kit).As(out var paths))
            .Gap(4)
            .Named(name)
            .Inactive();
        return (
            column,
            new StartedAfreshNotice.Part
            {
                part = column.Owner,
                told = what,
                copies = paths,
            }
        );
    }

    // Outside text, shown as it is: folders and files of ordinary length need several lines, and a path kept small
    // enough for fewer is too small to read, so the notice grows to hold them at the size of its own words.
    private static Text PathText(Kit kit)
    {
        var text = kit.Caption().With(new FitToContent { Height = true });
        text.Wrap = true;
        text.MinFontSize = 0;
        text.RichText = false;
        return text;
    }

    private static Widget LoadingOverlay(Kit kit)
    {
        var panel = kit.Layer(
                "Panel",
                TitleArt.Build(kit),
                kit.Column(kit.Label("Loading...", 40), TitleArt.ProgressBar(kit).As(out var bar))
                    .Gap(14)
                    .Across(Align.Bottom, 116, 110)
            )
            .Inactive();
        return Canvas
            .OnScreen(LoadingScene.TemplatePath, LoadingOrder)
            .With(
                panel,
                new LoadingScene
                {
                    panelLoading = panel.Owner,
                    loadingbar = bar.Fill,
                    percentage = bar.Label,
                }
            );
    }
}
