/*
 * Adds the interface pieces that several features share. Build stores the toasts, the unlock popup
 * and the reward presenter in the scene's Ui, and registers the popup queue and the hero viewer as
 * managers. Toasts and UnlockPopup each lay out their pieces and return the component that runs
 * them.
 */
namespace Vorhelm.Content;

/// <summary>Adds the popup queue, toasts, the unlock popup, the reward presenter and the hero viewer to a scene.</summary>
public static class SharedUiFeature
{
    /// <summary>
    /// Counts within SortingLayer.Top: a canvas on that layer needs a higher order to cover the
    /// toasts.
    /// </summary>
    private const int ToastOrder = 100;

    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        scene.Manager(new UIPanelQueueManager());
        scene.Ui.announcementPopup = Toasts(kit);
        scene.OverlayLayer.With(scene.Ui.announcementPopup);
        scene.Ui.uiPopupUnlockFeature = scene.Overlay(UnlockPopup(kit));
        // The shop must already be in scene.Ui, where StoreFeature.Build puts it; if it is null,
        // this line throws.
        scene.Ui.uiPanelShop.uiRewardPanelShop = scene.Overlay(RewardScreen.Build(kit));

        var viewCamera = scene.World.AddChild(new SceneObject("Hero view camera")).Add(new VirtualCamera());
        scene.Manager(new CharacterViewer { charViewCamera = viewCamera });
    }

    private static AnnouncementPopup Toasts(Kit kit)
    {
        var message = kit.Paragraph(size: 38);
        // The band's negative insets carry it 130 past the column on both sides, so it is 820 +
        // 260 = 1080 wide behind the message.
        var toast = kit.Column(
                kit.Image(Skins.Band).Tinted(Theme.Ink.WithAlpha(0.92f)).Fill(new Insets(-130, 0)),
                message
            )
            .Padded(0, 18)
            .Width(820)
            .Fading(out var fade)
            .Named("Toast")
            .Inactive();
        // OverrideSorting makes the toasts sort by the layer and order given here and not by those
        // of the canvas around them.
        var aboveAll = new Canvas
        {
            OverrideSorting = true,
            SortingLayer = SortingLayer.Top,
            SortingOrder = ToastOrder,
        };
        var stack = kit.Stack(aboveAll).On(Align.Center, 0, -170).Named("Toasts");
        // The toast is not placed in the stack; it is handed over, still inactive, as the prefab
        // for announcements. The group on the stack does not block input, so presses reach what
        // lies beneath a toast.
        return stack.Add(
            new AnnouncementPopup
            {
                announcementTagPrefab = toast.Add(new AnnouncementTag { content = message, canvasGroup = fade }),
                spawnOffsetY = -70,
                rowHeight = 136,
                fades = stack.Add(new Group { BlocksInput = false }),
            }
        );
    }

    private static UiPopupUnlockFeature UnlockPopup(Kit kit)
    {
        var icon = kit.Icon();
        var name = kit.Label(size: 76);
        var close = kit.Button("Continue").On(Align.Center, 0, -440);
        var card = kit.Layer(
            "Card",
            kit.Dim(),
            kit.Stack(kit.Rays(Theme.Gold, 520), icon).Scaled(1.7f).On(Align.Center, 0, 80),
            kit.Ribbon("NEW FEATURE", Tone.Purple, 820).On(Align.Center, 0, 460),
            name.Across(Align.Center, -240, Theme.Margin)
        );
        var popup = new UiPopupUnlockFeature
        {
            iconFeature = icon,
            nameFeature = name,
            bg = card.Owner,
            btnClose = close.Owner,
            iconCore = Icons.Of(CurrencyType.CoreEnergy),
        };
        close.Button.OnClick.Bind(popup.Close);
        // The button stands beside the card and not in it. As bg holds only the card, the
        // component can show the two at different times.
        return kit.Layer("Feature unlock", card, close).Add(popup);
    }
}
