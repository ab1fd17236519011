using System.Globalization;
using System.Text;

namespace Vorhelm.Game.Tests;

public sealed class WorldBuildTests : GameTest
{
    [Fact]
    public void The_world_built_a_step_a_frame_while_the_game_plays_is_the_world_built_at_once()
    {
        Game.Launch();
        var atOnce = Scene.Unloaded(WorldScene.Name);
        foreach (var _ in WorldScene.Build(atOnce)) { }

        // As the window builds it, with frames between the steps, here one after every step.
        var overFrames = Scene.Unloaded(WorldScene.Name);
        var steps = 0;
        foreach (var _ in WorldScene.Build(overFrames))
        {
            Game.Step();
            steps++;
        }

        // The heaviest features end a step after each hero, each kind of thing in a world and each world's encounters.
        Assert.True(steps > 4 * ContentIds.HeroCount, $"The world was built in {steps} steps.");
        Assert.Equal(Outline(atOnce.Root), Outline(overFrames.Root));
    }

    // Every object with its place in the tree, whether it is active, where it stands and its components, in order.
    private static string Outline(SceneObject root)
    {
        var text = new StringBuilder();
        void Add(SceneObject node, int depth)
        {
            text.Append(' ', depth)
                .Append(node.Name)
                .Append(node.ActiveSelf ? " on " : " off ")
                .Append(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{node.LocalPosition.X:0.###},{node.LocalPosition.Y:0.###},{node.LocalPosition.Z:0.###} "
                    )
                )
                .AppendJoin(' ', node.Components.Select(component => component.GetType().Name))
                .Append('\n');
            foreach (var child in node.Children)
                Add(child, depth + 1);
        }
        Add(root, 0);
        return text.ToString();
    }
}
