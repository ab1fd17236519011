/*
 * Connects the tutorial with things that other features have built: the main line's manager and
 * the first world's pay spots. It therefore has to run after MainMissionsFeature. LiveFrom makes a
 * pay spot wait for a mission and returns it for the manager to hold. BuildHand then creates the
 * dimming overlay and the hand, and stores both in the UI, switched off.
 */
namespace Vorhelm.Content;

/// <summary>Adds the lessons, their pointing hand and their overlay to a scene.</summary>
public static class TutorialFeature
{
    private const float HandSize = 200;
    private const int HandOrder = 20;

    /// <summary>From the fingertip to the middle of the hand's icon, in icon sizes.</summary>
    private static readonly Vector2 PalmOffset = new(0.07f, -0.42f);

    public static void Build(SceneBuilder scene)
    {
        var (home, line) = (scene.Worlds[0], scene.Get<MissionManager>());
        // Kept in a variable because the manager needs the forge twice, as an object and as a lock
        // zone.
        var forgeSite = LiveFrom(line.level_Tutorial_BuildForge, "forge");
        scene.Manager(
            new TutorialManager
            {
                ForgeObject = forgeSite.Owner,
                ArrowGetFirstWeapon = line.ArrowMissionGetFirstWeapon,
                ArrowTutorial = scene.World.AddChild(GuideModels.Arrow("MissionArrow")),
                lockZone_smith = forgeSite,
                lockZone_FirstThorn = LiveFrom(line.level_UnlockFirstThorn, "thicket"),
                lockZone_BuildGemBuilding = LiveFrom(line.level_UnlockGemBuilding, "altar"),
                lockZone_Beeboss = LiveFrom(line.level_UnlockZoneBeeBoss, "hive"),
            }
        );
        BuildHand(new Kit(), scene.Ui);

        // Changes the spot as well as finding it: the mission number set here replaces whatever
        // the spot required before. First throws if the map has no pay spot of that name.
        CurrencyUnlocker LiveFrom(int mission, string paySpot)
        {
            var spot = home.Built("paySpot").First(built => built.Thing.Name == paySpot).Object.Get<CurrencyUnlocker>();
            spot.requireMissionID = mission;
            return spot;
        }
    }

    private static void BuildHand(Kit kit, UIManager ui)
    {
        ui.tutorialPanel = ui.Owner.AddChild(
            new Widget("TutorialOverlay")
                .Fill()
                .With(new Canvas { OverrideSorting = true }, kit.Dim().Tinted(Theme.Ink.WithAlpha(0.6f)))
                .Inactive()
        );

        // Scaled to the icon this is (14, -84), which shifts the hand so that its fingertip, not
        // its middle, lies on the widget's centre. The ripple sits on that same centre, so the
        // finger appears to touch it.
        var palm = PalmOffset * HandSize;
        var ripple = kit.Icon("tutorial/ripple", HandSize).On(Align.Center);
        var finger = new Widget("Finger").With(kit.Icon("hand", HandSize).On(Align.Center, palm.X, palm.Y));
        ui.handChild = new Widget("Tap").With(
            new Canvas { SortingOrder = HandOrder },
            ripple,
            finger,
            new HandTap { finger = finger, ripple = ripple }
        );
        // The outer widget is kept out of its parent's layout, so it can be moved to any target,
        // while the tapping motion works on the parts inside.
        ui.hand = ui.Owner.AddChild(
            new Widget("Hand").With(new Canvas(), new LayoutItem { Ignored = true }, ui.handChild).Inactive()
        );
    }
}
