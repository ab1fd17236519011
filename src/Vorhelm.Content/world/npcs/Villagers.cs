/*
 * Builds the people that map files place, each through a method that ThingBuilders calls for its
 * kind. Captive and Ransom both rely on Caged for the prisoner in a thorn cage; Ransom adds the
 * pay spot that frees it. Fairy puts together a figure, a camera, a trigger and a timed descent,
 * and records the result on the ZoneManager, which must already be on the site's root. The site
 * poses only the object a builder returns, so anything extra has to be posed by the builder.
 */
namespace Vorhelm.Content;

/// <summary>The people of the worlds: captives, villagers and the fairy.</summary>
internal static class Villagers
{
    /// <summary>
    /// The world's ID is added, so world 3 has fairy 23. An ID of 20 or more would run into the
    /// captives' numbers.
    /// </summary>
    private const int FirstFairyId = 20;
    /// <summary>
    /// The position among the map's captives and rescue spots, counted together in file order, is
    /// added: the third gets 42. Inserting one earlier in the file shifts the ids after it.
    /// </summary>
    private const int FirstCaptiveId = 40;
    private const float MeetingRadius = 3.5f;
    private const float FairyScale = 1.45f;
    /// <summary>
    /// Counted from the start of the scene, which leaves 1.4 seconds after the landing at 2.4.
    /// </summary>
    private const float FairySceneSeconds = 3.8f;

    private static readonly Mesh FairyRing = MeshBuilder.Make(mesh =>
    {
        // One toadstool, moved 1.35 out and repeated nine times, 40 degrees apart. The cap starts
        // at 0.22 on a stem of 0.25, so no gap shows.
        mesh.Group(toadstool =>
            {
                toadstool.Cylinder("#fff3d6", 0.07f, 0.25f, 5);
                toadstool.Dome("#ff5f8f", 0.46f, 0.2f, 0.46f, 6).Fade("#ffc2dc").Glow(0.3f).At(0, 0.22f, 0);
            })
            .At(0, 0, 1.35f)
            .Around(9);
    });

    /// <summary>The thing "captive", whom the main missions free.</summary>
    public static SceneObject Captive(Placement thing, MapSite site, SceneBuilder scene) =>
        Caged(
            thing["npc"].Text,
            FirstCaptiveId
                + site.Plan.Things.Where(other => other.Kind is "captive" or "rescueSpot").ToList().IndexOf(thing)
        ).Owner;

    /// <summary>The thing "rescueSpot", with its captive beside it. The spot shrinks away when paid, so they are siblings.</summary>
    public static SceneObject Ransom(Placement thing, MapSite site, SceneBuilder scene)
    {
        // Added to the root and posed here, because the site will only pose the pay spot returned
        // below. With a radius of 1.5 the captive stands 3.1 units to the -x side of the spot.
        var captive = site.Root.AddChild(Captive(thing, site, scene));
        captive.SetPose(
            thing.Map.Land.OnGround(thing.Spot + new Vector2(-thing.Radius - 1.6f, 0)),
            Quaternion.Euler(0, thing.Yaw, 0)
        );
        captive.Add(new RansomedCaptive { rescue_id = thing["npc"].Text, npc = captive.Get<NPC_Controller>() });
        return PaySpots.Rescue(thing, site, scene);
    }

    /// <summary>The thing "villager", who only keeps a base company.</summary>
    public static SceneObject Bystander(Placement thing, MapSite site, SceneBuilder scene) =>
        new SceneObject(thing.Name).With(NpcModels.Villagers[thing["look"].Whole].BuildIdle(), Fixtures.Obstacle(0.4f));

    public static SceneObject Fairy(Placement thing, MapSite site, SceneBuilder scene)
    {
        var world = site.Root.Get<ZoneManager>();
        var figure = NpcModels.Fairy.BuildIdle(FairyScale);
        // A wrapper for the descent to move and scale, so that the figure's own animation is left
        // alone.
        var flight = new SceneObject("Flight").With(
            figure,
            Effect.Playing("Dust", Fx.Motes(Hue.Holy, 0.7f, ParticleShape.Star, 6).Raised(1)).Owner
        );
        var mark = Fixtures.Emote("Exclamation", "exclamation", 4.9f).Inactive();
        var burst = Effect.OnCue(
            "Greeting",
            Fx.Shockwave(Hue.Nature, 3),
            Fx.Confetti(Hue.Holy, ParticleShape.Star, 3, 18).Raised(2)
        );
        var shot = new SceneObject("FairyShot").Add(
            new VirtualCamera
            {
                FollowOffset = Vector3.Up * 1.8f,
                Distance = 17,
                FieldOfView = 50,
                Damping = 0.6f,
            }
        );
        // The site later turns the whole thing by its yaw. Taking that yaw off here keeps the
        // camera's heading the same however the fairy is turned.
        shot.Owner.LocalEuler = new Vector3(40, -thing.Yaw, 0);
        var trigger = Fixtures.Trigger(thing.Radius - 0.3f);

        var root = Fixtures.Model("Fairy", FairyRing).Owner.With(flight, mark, burst.Owner, shot.Owner, trigger);
        world.fairy = root.Add(
            new Fairy
            {
                ObjectID = FirstFairyId + world.ID,
                animator = figure.Get<Animator>(),
                director = root.Add(new TimelinePlayer { Timeline = Descent(flight, burst) }),
                fairyCamera = shot,
                fairyChar = flight,
                excexclamation = mark,
                trigger = trigger,
            }
        );
        return root;
    }

    /// <summary>
    /// Uses Build and not BuildIdle, because the figure gets its own Animator here, with a
    /// controller made from the design's clips.
    /// </summary>
    private static NPC_Controller Caged(string name, int objectId)
    {
        var design = NpcModels.Named(name);
        var (figure, cage) = (design.Build().Owner, ThornCage.Build());
        var npc = new SceneObject($"npc_{name}").With(figure, cage.Owner, Fixtures.Trigger(MeetingRadius));
        return npc.Add(
            new NPC_Controller
            {
                ObjectID = objectId,
                agent = npc.Add(new NavAgent { Speed = 5 }),
                anim = figure.Add(new Animator(design.Clips.Controller(name))),
                thornPrison = cage,
            }
        );
    }

    /// <summary>She spirals down into her ring.</summary>
    private static Timeline Descent(SceneObject flight, ParticleEffect burst)
    {
        // Both the end of the flight and the moment of the burst and the sound, so they stay in
        // step.
        const float Landing = 2.4f;
        return new Timeline()
            .Call(0, CutScene.TakeControl)
            .Track(0, Landing, share =>
            {
                // Two full turns while the offset shrinks to nothing. At share 0 she is 2.5 out, 6
                // up and at a tenth of her size; at 0.5 she is 1.25 out and 3 up. Full size is
                // reached at share 0.3, and at 1 she stands on the ring's centre, facing forward
                // again.
                var (left, turn) = (1 - share, share * 720);
                flight.SetLocalPose(
                    (Vector3.Heading(turn) * 2.5f + Vector3.Up * 6) * left,
                    Quaternion.Euler(0, turn, 0),
                    new Vector3(MathF.Min(0.1f + share * 3, 1))
                );
            })
            .Flourish(Landing, burst.Play)
            .Flourish(Landing, () => SoundManager.Instance.PlaySFX(SoundTag.gachaSFX_complete_uncommon))
            .Call(FairySceneSeconds, CutScene.GiveBackControl);
    }
}
