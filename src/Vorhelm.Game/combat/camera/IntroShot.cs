namespace Vorhelm.Game;

/// <summary>The prologue's look at its boss. Offsets are along the camera's view, angles in degrees, times in seconds.</summary>
public readonly record struct IntroShot(
    float zoomStartOffset,
    float zoomEndOffset,
    float zoomInDuration,
    float tiltFromBelowPitch,
    float tiltFacePitch,
    float tiltDuration,
    float holdAfterTiltDuration,
    float zoomOutDuration,
    float returnToPlayerDuration,
    float returnToPlayerZoomOffset,
    float panYawOffsetDegrees,
    float framingHorizonRotateDegrees
);
