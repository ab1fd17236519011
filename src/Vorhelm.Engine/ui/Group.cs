namespace Vorhelm.Engine;

/// <summary>Fades a widget with all below it, and decides whether they take input. At alpha 0 they take none.</summary>
public sealed class Group : WidgetComponent
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When off, the controls below still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to what lies behind.</summary>
    public bool BlocksInput { get; set; } = true;
}
