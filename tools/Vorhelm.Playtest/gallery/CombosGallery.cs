/*
 * Builds one line-up for each weapon kind, with a separate armed figure for each moment. LineUp
 * collects the moments from the kind's animation clips, places the figures on a grid and freezes
 * each at its share of the clip.
 */
namespace Vorhelm.Playtest;

/// <summary>Each weapon kind in a hero's hands: carried, and then winding up and landing the first blow of each step.</summary>
internal sealed class CombosGallery : IGallery
{
    private const float Spacing = 4.5f;
    private const int Columns = 3;
    private const float WindUpLead = 0.3f;

    /// <summary>
    /// The position in the list doubles as the hero's index, so there must be at least as many
    /// heroes as weapon kinds. The view is 3 * 4.5 + 1 = 14.5 units across.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        ContentIds.WeaponKinds.All.Select(
            (kind, hero) =>
                Exhibit.Effect(WeaponModels.KindName(kind), () => LineUp(kind, hero), across: Columns * Spacing + 1)
        );

    private static SceneObject LineUp(int kind, int hero)
    {
        var controller = Combos.Of(kind).Controller;
        // The controller's first clip is taken to be the idle one.
        var idle = controller.Clips[0];
        List<(AnimationClip Clip, float Share)> moments = [(idle, 0)];
        foreach (var clip in controller.Clips.Where(clip => clip.Name.StartsWith(HeroAnimation.ComboClipPrefix)))
        {
            // A clip may raise AssignCombo several times, and the first marks the blow; a combo
            // clip without one makes First throw.
            var hit = clip.Events.First(raised => raised.Method == nameof(WeaponHitbox.AssignCombo)).Share;
            // A blow at share 0.5 gives figures at 0.35 and 0.55, just before and just after it.
            moments.AddRange((clip, hit * (1 - WindUpLead)), (clip, hit * 1.1f));
        }

        var lineUp = new SceneObject("Line-up");
        foreach (var (index, (clip, share)) in moments.Index())
        {
            var figure = lineUp.AddChild(Armed(hero, new WeaponLook(kind, (int)WeaponRarity.Heroic)));
            // Index 0 stands at (-4.5, 0, 4.5) and index 4 in the centre; a tenth figure would
            // start a row outside the three that are centred.
            figure.SetPose(
                new Vector3(index % Columns - 1, 0, 1 - index / Columns) * Spacing,
                Quaternion.Euler(0, 110, 0)
            );
            // Speed 0 holds the pose at the given share while the exhibit's own wait runs.
            figure
                .Add(new Animator(AnimationClip.Empty(clip.Name).With(clip)) { Speed = 0 })
                .Play(clip.Name, share: share);
        }
        return lineUp;
    }

    private static SceneObject Armed(int hero, WeaponLook look)
    {
        var model = HeroModels.Build(hero);
        // A bow goes in the left hand only, a dual weapon in both, and any other in the right
        // only.
        var isBow = look.Kind == ContentIds.WeaponKinds.Bow;
        if (!isBow)
            model[Joints.HandR].AddChild(WeaponModels.Build(look));
        if (isBow || WeaponModels.IsDual(look.Kind))
            model[Joints.HandL].AddChild(WeaponModels.Build(look));
        return model.Owner;
    }
}
