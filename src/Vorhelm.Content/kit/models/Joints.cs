namespace Vorhelm.Content;

/// <summary>The joint names that the rigs and their clips share. A clip skips any that a model lacks.</summary>
public static class Joints
{
    /// <summary>The whole figure, pivoting on the ground.</summary>
    public const string Root = "Root";
    public const string Body = "Body";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";
    public const string Cape = "Cape";

    /// <summary>Long hair, or anything else that swings from the head.</summary>
    public const string Mane = "Mane";

    /// <summary>Turns steadily about y: halos, circling orbs.</summary>
    public const string Orbit = "Orbit";

    /// <summary>Where a backpack goes.</summary>
    public const string Back = "Back";

    /// <summary>Where a boss's shots and breath leave: just in front of its face.</summary>
    public const string Muzzle = "Muzzle";

    // Pairs: the joints themselves end in "R" and "L".
    public const string Arm = "Arm";
    public const string Hand = "Hand";
    public const string Leg = "Leg";
    public const string Mid = "Mid";
    public const string Hind = "Hind";
    public const string Rear = "Rear";
    public const string Wing = "Wing";

    public const string ArmR = Arm + "R";
    public const string ArmL = Arm + "L";
    public const string HandR = Hand + "R";
    public const string HandL = Hand + "L";
    public const string LegR = Leg + "R";
    public const string LegL = Leg + "L";

    /// <summary>A serpent's segments, from the ground up.</summary>
    public static IReadOnlyList<string> Spine { get; } = ["Spine1", "Spine2", "Spine3", "Spine4"];
}
