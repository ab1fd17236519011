namespace Vorhelm.Desktop;

/// <summary>What the frame being drawn has cost so far.</summary>
internal sealed class FrameStatistics
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void Reset() => DrawCalls = Triangles = 0;

    public void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
