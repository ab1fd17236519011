/*
 * Builds the full settings popup for the world and a shorter one for the side modes, which ends in
 * a leave button. Both methods first make the widgets and catch the inner ones in out variables,
 * then add a popup component whose fields receive them, and last bind the handlers that are
 * methods of that component. Switch and PlayerId serve both popups, the other helpers only World.
 * Questions and lists that open over the settings are added to the same popup screen.
 */
namespace Vorhelm.Content;

/// <summary>The settings popups of the world and of the side modes.</summary>
internal static class SettingsScreens
{
    /// <summary>The version line, which testers tap to reach their key form.</summary>
    public const string VersionLine = "Version";

    /// <summary>
    /// Code becomes the button's idLocal and Name its plain text, without a text key, so each
    /// language is written in its own words. A new row here is enough to add a button to the list
    /// and to btnlanguages.
    /// </summary>
    private static readonly (string Code, string Name)[] Languages = [("en", "English"), ("vi", "Tiếng Việt")];

    public static PausePopup World(Kit kit, UIManager ui)
    {
        // An array, made at once, because it is used twice: the list shows these buttons and
        // btnlanguages must hold the very same ones. A lazy query would build a second set for the
        // popup.
        var languages = Array.ConvertAll(Languages, language => Language(kit, language.Code, language.Name));
        var languageList = kit.Popup("Language", [kit.Emblem("globe"), .. languages]);
        languageList.Title.Keyed("settings.language");
        var account = new BackupDialogs(kit);
        var unstuckQuestion = kit.Question(
            "settings.unstuck",
            "home",
            "settings.unstuck_text",
            out var unstuckYes,
            out var unstuckNo
        );

        // Two buttons carry the key "settings.sign_in": the first, named "ReLogin", becomes
        // btnReLogin and the second btnSignIn, so keep them apart when moving them. The countdown
        // follows the unstuck button and starts inactive; the popup gets both its text, as
        // txtTime, and its owner, as timeHolder.
        var screen = kit.Popup(
            "Settings",
            kit.Inset(
                    Switch(kit, "sound", "settings.sound", ToggleType.Sound, out var sound),
                    Switch(kit, "music", "settings.music", ToggleType.BGM, out var music),
                    Switch(kit, "vibration", "settings.haptics", ToggleType.Haptic, out var haptics),
                    Switch(kit, "swap", "settings.side", ToggleType.FlipUi, out var side)
                )
                .Gap(12),
            kit.Grid(
                2,
                412,
                112,
                kit.KeyedButton("settings.language", Tone.Blue, "globe").As(out var language),
                kit.KeyedButton("settings.unstuck", Tone.Blue, "home").As(out var unstuck),
                kit.Countdown().Inactive().As(out var cooldown),
                kit.KeyedButton("settings.coupon", Tone.Purple, "gift").As(out var coupon),
                kit.KeyedButton("settings.sign_in", Tone.Green, "user").Named("ReLogin").As(out var reLogin),
                kit.KeyedButton("settings.account", Tone.Green, "cloud").As(out var sync),
                kit.KeyedButton("settings.sign_in", Tone.Green, "user").As(out var signIn),
                kit.KeyedButton("settings.sign_out", Tone.Slate, "exit").As(out var signOut),
                kit.KeyedButton("settings.purchases", Tone.Gold, "refresh").As(out var purchases)
            ),
            kit.Section("Community").As(out var community),
            kit.Row(
                    Social(kit, "user", "Facebook", out var facebookGift, out var facebookBubble).As(out var facebook),
                    Social(kit, "chat", "Discord", out var discordGift, out var discordBubble).As(out var discord),
                    Page(kit, "mail", "settings.support").As(out var support),
                    Page(kit, "edit", "settings.feedback").As(out var feedback),
                    Page(kit, "star", "settings.rate").As(out var rate)
                )
                .Gap(34)
                .Padded(new Insets(0, 16, 0, 22)),
            PlayerId(kit, out var playerId, out var copy),
            kit.Row(
                Link(kit, "settings.terms").As(out var terms),
                Link(kit, "settings.privacy").As(out var privacy),
                kit.Pressable(
                    kit.Stack(kit.Caption("v" + LoadScene.Version).Fill()).Sized(140, 50).Named(VersionLine),
                    showsState: false
                )
            )
        );
        // Popup was given a fixed string above; Keyed then ties the visible title to its text key.
        screen.Title.Keyed("settings.title");
        community.Label.Keyed("settings.community");

        // The popup holds the Group of each overlay, and its own methods answer their buttons. The
        // backdrop is made pressable as btnClose2, a second way to close that shows no pressed
        // state. The four url fields are filled from Platform.Settings while building, so a
        // setting changed later does not reach a popup that already exists.
        var popup = screen
            .With(languageList, account.Menu, account.RestoreQuestion, account.DeleteQuestion, unstuckQuestion)
            .Add(
                new PausePopup
                {
                    btnClose = screen.Close,
                    btnClose2 = kit.Pressable(screen.Backdrop, showsState: false),
                    toggleSound = sound,
                    toggleBGM = music,
                    toggleHaptic = haptics,
                    toggleFlipUi = side,
                    btnLanguage = language,
                    popupLanguage = languageList.Group,
                    btnlanguages = [.. languages],
                    btnUnstuck = unstuck,
                    timeHolder = cooldown.Owner,
                    txtTime = cooldown,
                    noticeUnstuck = unstuckQuestion.Group,
                    txtPlayerID = playerId,
                    btnCopyPlayerID = copy,
                    btnCoupon = coupon,
                    btnReLogin = reLogin,
                    btnSignIn = signIn,
                    btnSignOut = signOut,
                    btnRestore = purchases,
                    btnSyncData = sync,
                    popupAccountData = account.Menu.Group,
                    btnSaveData = account.BackUp,
                    popupNoticeSyncData = account.RestoreQuestion.Group,
                    proceedSyncData = account.ConfirmRestore,
                    popupDeleteData = account.DeleteQuestion.Group,
                    btnResetData = account.ConfirmDelete,
                    btnFacebook = facebook,
                    btnGiftFacebook = facebookGift,
                    notiGiftFb = facebookBubble,
                    btnDiscord = discord,
                    btnGiftDiscord = discordGift,
                    notiGiftDiscord = discordBubble,
                    supportButton = support,
                    btnRate = rate,
                    btnTermsOfService = terms,
                    btnPrivacyPolicy = privacy,
                    urlFacebook = Platform.Settings["urlFacebook"],
                    urlDiscord = Platform.Settings["urlDiscord"],
                    urlTermsOfService = Platform.Settings["urlTermsOfService"],
                    urlPrivacyPolicy = Platform.Settings["urlPrivacyPolicy"],
                }
            );
        // From here on the popup exists, so its methods can be bound. The buttons given to it as
        // fields are not bound here.
        languageList.Close.OnClick.Bind(popup.CloseLanguagePopup);
        account.BindTo(popup);
        unstuckYes.OnClick.Bind(popup.UnstuckYes);
        unstuckNo.OnClick.Bind(popup.CloseUnstuckNotice);
        // Feedback has no field in PausePopup and is wired here instead. It opens the prompt with
        // prerating, the option of the page that asks first, not with the feedback option.
        feedback.Button.OnClick.Add(() => ui.OpenRatingPanel(Rating.Options.prerating));
        return popup;
    }

    /// <summary>
    /// Leaving goes through the members that World uses for getting unstuck: the question's group
    /// is stored in noticeUnstuck, and its answers call UnstuckYes and CloseUnstuckNotice. Renaming
    /// or changing those on PauseDungeonPopup therefore changes how a mode is left. There is no
    /// vibration switch, and the backdrop is not made a button.
    /// </summary>
    public static PauseDungeonPopup Mode(Kit kit)
    {
        var leaveQuestion = kit.Question(
            "settings.leave",
            "exit",
            "settings.leave_text",
            out var leaveYes,
            out var leaveNo
        );
        var screen = kit.Popup(
            "Settings",
            kit.Inset(
                    Switch(kit, "sound", "settings.sound", ToggleType.Sound, out var sound),
                    Switch(kit, "music", "settings.music", ToggleType.BGM, out var music),
                    Switch(kit, "swap", "settings.side", ToggleType.FlipUi, out var side)
                )
                .Gap(12),
            PlayerId(kit, out var playerId, out var copy),
            kit.KeyedButton("settings.leave", Tone.Red, "exit").As(out var leave)
        );
        screen.Title.Keyed("settings.title");

        var popup = screen
            .With(leaveQuestion)
            .Add(
                new PauseDungeonPopup
                {
                    btnClose = screen.Close,
                    toggleSound = sound,
                    toggleBGM = music,
                    toggleFlipUi = side,
                    txtPlayerID = playerId,
                    btnCopyPlayerID = copy,
                    endrun = leave,
                    noticeUnstuck = leaveQuestion.Group,
                }
            );
        leaveYes.OnClick.Bind(popup.UnstuckYes);
        leaveNo.OnClick.Bind(popup.CloseUnstuckNotice);
        return popup;
    }

    /// <summary>
    /// Returns the whole row for the layout and hands out the toggle on its body for the popup's
    /// field. The body is named after the type, so ToggleType.BGM gives "BGMSwitch".
    /// </summary>
    private static RowLayout Switch(Kit kit, Art icon, string key, ToggleType type, out UI_Toggle toggle)
    {
        var knob = kit.Icon(Skins.Knob, 84).On(Align.Center);
        var track = kit.Image(Skins.BarTrack).Fill(new Insets(0, 16, 0, 6));
        var body = kit.Stack(track, knob).Sized(180, 88).Named($"{type}Switch");
        // The press area is the whole 180 by 88 body, not just the knob. The toggle receives the
        // knob's widget and the track separately, along with a green and a slate sprite for its
        // two states.
        toggle = body.Add(
            new UI_Toggle
            {
                toggleType = type,
                btnToggle = kit.Pressable(body, showsState: false),
                OnSprite = Skins.Button(Tone.Green),
                OffSprite = Skins.Button(Tone.Slate),
                bgImage = track,
                rectTransform = knob.Widget,
            }
        );
        return kit.Row(kit.Icon(icon, 72), kit.Label().Left().Keyed(key), body);
    }

    /// <summary>
    /// The component sits on the button itself, and Add returns it, so the result can serve both as
    /// a child of the list and as an entry of btnlanguages.
    /// </summary>
    private static ButtonLanguageUi Language(Kit kit, string code, string name) =>
        kit.Button(name)
            .Width(560)
            .Add(
                new ButtonLanguageUi
                {
                    idLocal = code,
                    on = Skins.Button(Tone.Green),
                    off = Skins.Button(Tone.Slate),
                }
            );

    /// <summary>
    /// The text is left without content here; it is handed out so that the popup can take it as
    /// txtPlayerID, and the button as btnCopyPlayerID.
    /// </summary>
    private static RowLayout PlayerId(Kit kit, out Text id, out Button copy)
    {
        id = kit.Label().Tinted(Theme.Gold).Hug();
        copy = kit.SquareButton("copy", size: 76).Named("CopyId");
        return kit.Row(id, copy);
    }

    /// <summary>
    /// The key does double duty as the object's name, so changing "settings.rate" here renames the
    /// button as well as its label.
    /// </summary>
    private static ButtonPiece Page(Kit kit, Art icon, string key)
    {
        var button = kit.IconButton(icon, key).Named(key);
        button.Label.Keyed(key);
        return button;
    }

    /// <summary>
    /// The name is shown as it stands, with no text key, and also names the parts: "Facebook" gives
    /// a gift called "FacebookGift". The gift is a button of its own in the corner of the larger
    /// one, so each can have its own handler.
    /// </summary>
    private static ButtonPiece Social(Kit kit, Art icon, string name, out Button gift, out SceneObject bubble)
    {
        gift = kit.Pressable(kit.Icon("gift", 64).On(Align.TopRight, 0, -4).Named($"{name}Gift"));
        // Starts hidden, and its owner is handed out so that the popup can switch the whole chip,
        // not just its text.
        bubble = kit.Chip(CurrencyType.Crystal, "+100", 190).On(Align.Top, 0, 64).Inactive().Owner;
        return kit.IconButton(icon, name).Named(name).With(gift, bubble);
    }

    /// <summary>
    /// The caption fills a stack of 300 by 50, so the area to press stays the same size however
    /// short the text is.
    /// </summary>
    private static Button Link(Kit kit, string key) =>
        kit.Pressable(kit.Stack(kit.Caption().Tinted(Theme.Blue).Keyed(key).Fill()).Sized(300, 50).Named(key));
}
