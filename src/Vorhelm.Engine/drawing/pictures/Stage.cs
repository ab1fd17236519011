namespace Vorhelm.Engine;

/// <summary>
/// A little scene of its own: everything under its object is hidden from the main camera and filmed by this one.
/// A <see cref="LivePicture"/> shows the film.
/// </summary>
public sealed class Stage : Component
{
    /// <summary>On the stage's object or under it.</summary>
    public required Camera Camera { get; set; }

    public Atmosphere Light { get; set; } = Atmosphere.Studio;
}
