/*
 * Builds two exhibits: bars that stand at three depths in the world, and a screen of controls
 * driven by simulated input. Both make their text through Sample, so captions and prose share one
 * outline width and one sprite list. The bars are only built and returned, while ShowInUse
 * launches the game itself, adds its screen and then plays clicks and keys on it.
 */
namespace Vorhelm.Playtest;

/// <summary>What the UI toolkit does that the kit's own pictures leave out: markup, canvases in the world, controls in use.</summary>
internal sealed class ToolkitGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits => [Exhibit.Effect("billboards", Billboards), new("in-use", ShowInUse)];

    private static SceneObject Billboards() =>
        new SceneObject("Billboards").With(
            Bar(new Vector3(-2.5f, 1, 4), "Far 1.2k"),
            Bar(new Vector3(0, 1, 0), "<sprite=0><rainb><incr>12.3k</incr></rainb>"),
            Bar(new Vector3(1.5f, 1, -3.5f), "Near 250<sprite=0> ")
        );

    private static Widget Bar(Vector3 position, string caption)
    {
        var fill = new Image
        {
            Color = Color.Red,
            FillMode = FillMode.FromLeft,
            FillAmount = 0.6f,
        };
        // The black plate is listed before the red fill, so that the fill draws over it.
        var bar = Canvas
            .Billboard("Bar")
            .Sized(260, 36)
            .With(new Image { Color = Color.Black }, new Widget().Fill(5).With(fill));
        bar.Position = position;
        return bar.With(new Widget().At(Align.Top, 0, 100).With(Sample(caption, 80)));
    }

    /// <summary>
    /// The sprite list holds a single icon, so a sprite tag in the value has only index 0 to name.
    /// </summary>
    private static Text Sample(string value, float size) =>
        new()
        {
            Value = value,
            FontSize = size,
            Outline = 0.08f,
            Sprites = [Sprite.Icon("currency/Coin")],
        };

    private static void ShowInUse(Playthrough game)
    {
        game.LaunchEmpty();
        var kit = new Kit();
        var field = kit.Input("Name");
        var dropdown = kit.Dropdown("Common", "Rare", "Epic");
        var stick = kit.Joystick(shownAtRest: true);
        var prose = Sample(
            "<color=yellow>Deals <b>40%</b> <color=#3BEF00>more</color> damage</color> for <s>300</s> 150<sprite=0> <size=60%>a day</size>. Hỗ trợ từ người chơi",
            56
        );
        prose.Wrap = true;
        Scenes.Add(
            Canvas
                .OnScreen("Screen")
                .With(
                    stick,
                    new Widget().Sized(800, 260).At(Align.Top, 0, -80).With(prose),
                    field.Widget.At(Align.Center, 0, 450),
                    dropdown.Widget.At(Align.Center, 0, 250)
                )
        );
        // The screen must be in the scene before its widgets are clicked, and the field clicked
        // before the typing, which names no target of its own.
        Input.Click(field.Widget.Center.AsVector2());
        Input.Type("<b>Juno");
        Input.Click(dropdown.Widget.Center.AsVector2());
        // Nothing here releases the key, so it is still down through the wait and when the method
        // returns.
        Input.SetKey(Key.D, true);
        game.Wait(0.2f);
    }
}
