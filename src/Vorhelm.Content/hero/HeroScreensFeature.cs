namespace Vorhelm.Content;

/// <summary>Adds the roster, its screens and the preview heroes to a scene.</summary>
public static class HeroScreensFeature
{
    private static readonly Vector3 HallSite = new(0, -500, 0);
    private static readonly Vector3 QuestHallSite = new(100, -500, 0);

    /// <summary>Built a screen and its hall a step, each naming what it has built, so that a frame can end between them.</summary>
    public static IEnumerable<string> Steps(SceneBuilder scene)
    {
        var kit = new Kit();
        HeroFigures.Register();
        scene.Manager(new SkinManager { CharacterList = HeroRoster.Load() });

        var hall = HeroHall.Build("Hero hall", HallSite);
        scene.World.AddChild(hall.Owner);
        for (var id = 0; id < ContentIds.HeroCount; id++)
        {
            scene.Game.ListPlayerUI.Add(HeroFigures.Preview(id));
            hall.Dais.AddChild(scene.Game.ListPlayerUI[id].Owner);
        }

        PlaceSupportWeapons(scene.Get<SupportWeaponUI>(), hall);
        scene.Ui.SkinCharacterPanel = scene.Screen(
            scene.IsChallenge
                ? HeroScreen.Build<LNYSkinCharacterPanel>(kit, hall)
                : HeroScreen.Build<SkinCharacterPanel>(kit, hall)
        );
        yield return "heroes' screen";

        var questHall = HeroHall.Build("Quest hero hall", QuestHallSite);
        scene.World.AddChild(questHall.Owner);
        scene.Ui.uiPanelFreeSkin = scene.Screen(QuestHeroScreen.Build(kit, questHall, scene));
        yield return "quest heroes' screen";
    }

    private static void PlaceSupportWeapons(SupportWeaponUI fan, HeroHall hall)
    {
        fan.Owner.SetParent(hall.Owner);
        fan.Owner.LocalPosition = new Vector3(0, 0.7f, 0.7f);
        (fan.fanRadius, fan.fanAngle, fan.arch) = (2.6f, 140, 0.55f);
    }
}
