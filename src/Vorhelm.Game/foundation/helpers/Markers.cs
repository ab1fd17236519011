namespace Vorhelm.Game;

/// <summary>Marks the object that holds the key items.</summary>
public sealed class KeyItemManager : Component;

/// <summary>Marks the root of the camera rig.</summary>
public sealed class CameraRigController : Component;

/// <summary>Marks the object that holds a scene's sun.</summary>
public sealed class GlobalLightController : Component;
