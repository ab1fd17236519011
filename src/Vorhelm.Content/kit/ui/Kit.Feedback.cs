namespace Vorhelm.Content;

// Pieces that answer a press. Both float at their parent's centre and show nothing until they are played.
public sealed partial record Kit
{
    /// <summary>Sparks for a purchase or a level gained.</summary>
    public SparkleBurst Sparkles(Color color, float radius = 120, int count = 12)
    {
        var burst = Stack().Sized(0).At(Align.Center).Named("Sparkles");
        for (var i = 0; i < count; i++)
            burst.With(Icon(Skins.Sparkle, 30 + radius * 0.2f).Tinted(color).At(Align.Center).Scaled(0));
        return burst.Add(new SparkleBurst { radius = radius });
    }

    /// <summary>A message for <see cref="ShortfallToast"/>, which goes when its screen shows another page.</summary>
    public Group Toast()
    {
        Panel(Paragraph(size: 42)).Padded(48, 44).Width(860).At(Align.Center).Named("Toast").Fading(out var toast);
        (toast.Alpha, toast.BlocksInput) = (0, false);
        toast.Owner.Add(new ScreenToast { toast = toast });
        return toast;
    }
}
