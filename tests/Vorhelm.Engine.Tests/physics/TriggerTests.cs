/*
 * Tests which trigger events reach listeners, and when. A Listener writes each event it hears as a
 * letter, so a whole history is compared as one string such as EssX. Changes are made between
 * steps and show up in the string after the next step.
 */
using static Vorhelm.Engine.Tests.Arena;

namespace Vorhelm.Engine.Tests;

public class TriggerTests : EngineTest
{
    [Fact]
    public void Both_sides_hear_enter_stay_and_exit()
    {
        var zone = Trigger(radius: 1, z: 3);
        var body = Walker();
        var walker = body.Owner.Add(new Listener());

        Drive(body, 0, 6, 1);

        Assert.Matches("^Es+X$", zone.Heard);
        Assert.Equal(zone.Heard, walker.Heard);
    }

    [Fact]
    public void Enabling_into_overlap_enters_and_deactivating_does_not_exit()
    {
        var zone = Trigger(radius: 2);
        var body = Walker();
        Runtime.Step();

        body.SetActive(false);
        Runtime.Step();
        body.SetActive(true);
        Runtime.Step();
        zone.SetActive(false);
        zone.SetActive(true);
        Runtime.Step();

        // One E each for the first overlap, the body's return and the zone's return; an X would
        // mean that deactivating counted as leaving.
        Assert.Equal("EEE", zone.Heard);
    }

    [Fact]
    public void A_teleport_enters_where_it_lands_and_nothing_on_the_way()
    {
        var (passed, reached) = (Trigger(radius: 1, z: 10), Trigger(radius: 1, z: 20));
        var body = Walker();
        Runtime.Step();

        body.Position = new Vector3(0, 0, 20);
        Runtime.Step();

        Assert.Equal(("", "E"), (passed.Heard, reached.Heard));
    }

    /// <summary>
    /// At z = 5 the shot reaches 5.1 and at 6 it begins at 5.9, so both targets lie between two
    /// stops and must be found along the way. The farther one is placed first, so order of creation
    /// cannot give the right answer.
    /// </summary>
    [Fact]
    public void A_fast_shot_hits_only_the_first_of_two_thin_targets()
    {
        Place(new BoxCollider { Size = new Vector3(1, 1, 0.05f) }, z: 5.7f);
        var first = Place(new BoxCollider { Size = new Vector3(1, 1, 0.05f) }, z: 5.3f);
        var shot = Trigger(radius: 0.1f);
        shot.EndsOnEnter = true;

        for (var z = 0; z < 10; z++)
        {
            shot.Position = new Vector3(0, 0, z);
            Runtime.Step();
        }

        Assert.Equal("E", shot.Heard);
        Assert.Same(first, shot.Last);
    }

    [Fact]
    public void A_child_trigger_ignores_its_own_body_and_tells_its_parent_nothing()
    {
        var parent = Walker().Owner.Add(new Listener());
        var vision = Trigger(radius: 6);
        vision.Owner.SetParent(parent.Owner);
        var stranger = Walker(x: 4);

        Runtime.Step();

        // The vision sphere also overlaps the walker it hangs from, yet its one E is the
        // stranger's.
        Assert.Equal(("", "E"), (parent.Heard, vision.Heard));
        Assert.Same(stranger.Owner, vision.Last!.Owner);
    }

    [Fact]
    public void Only_layers_that_meet_are_heard_and_a_change_of_layer_counts_at_once()
    {
        // Layer 0 meets layer 6 but not itself, so two objects on layer 0 ignore each other until
        // the body moves to 6.
        Physics.Matrix = new LayerMatrix().Meet(0, 6);
        var zone = Trigger(radius: 2);
        var body = Walker();
        Runtime.Play(0.1f);
        Assert.Equal("", zone.Heard);

        body.Owner.Layer = 6;
        Runtime.Step();
        Assert.Equal("E", zone.Heard);
    }

    private static Listener Trigger(float radius, float z = 0) =>
        Place(new SphereCollider { Radius = radius, IsTrigger = true }, z: z).Owner.Add(new Listener());

    private sealed class Listener : Component
    {
        public string Heard = "";
        public Collider? Last;
        public bool EndsOnEnter;

        protected override void OnTriggerEnter(Collider other)
        {
            (Heard, Last) = (Heard + "E", other);
            // Deactivating inside the event keeps the shot from hearing a second target met in the
            // same step.
            if (EndsOnEnter)
                SetActive(false);
        }

        protected override void OnTriggerStay(Collider other) => Heard += "s";

        protected override void OnTriggerExit(Collider other) => Heard += "X";
    }
}
